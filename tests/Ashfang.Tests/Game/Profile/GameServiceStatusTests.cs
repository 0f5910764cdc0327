/*
 * Casts plain numbers to the service's two enums and back, so the table fixes the numeric values
 * themselves: service code 1 becomes 3 for a saved game but 1 for the selection screen, and 7,
 * known to neither, becomes -99.
 */
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Profile;

public sealed class GameServiceStatusTests
{
    /// <summary>The service numbers its timeouts and internal errors differently for the two screens.</summary>
    [Theory]
    [InlineData(-1, -2, -1)]
    [InlineData(-2, -1, -2)]
    [InlineData(-3, -3, -3)]
    [InlineData(1, 3, 1)]
    [InlineData(2, -99, 2)]
    [InlineData(7, -99, -99)]
    public void StatusesAreMappedByMeaningAndAnyOtherIsUnknown(int service, int saved, int selected)
    {
        Assert.Equal((GameDataResponseStatus)saved, GPGSStatusConverter.ConvertTo((SavedGameResult)service));
        Assert.Equal((GameDataResponseStatus)selected, GPGSStatusConverter.ConvertTo((SelectUIStatus)service));
    }
}

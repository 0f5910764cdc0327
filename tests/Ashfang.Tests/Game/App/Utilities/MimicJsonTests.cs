/*
 * Pins down the JSON text the game stores and the way loosely typed values are converted when
 * read. The first test goes both ways through SerializeObject and DeserializeObject. The others
 * check which reader is remembered in the static deserializeTarget, and how DicToObject turns
 * values into the type of its default.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.App.MimicJson;

namespace Ashfang.Tests.Game.App.Utilities;

public sealed class MimicJsonTests : BareWorld
{
    [Fact]
    public void Stored_values_keep_their_format()
    {
        // An enum is written by name as a key but as a number as a value, so eGunSG becomes 13.
        // Changing either would break stored texts.
        RoundTrip(new Dictionary<GameEnums, int> { [GameEnums.eSoftCurrency] = 4 }, """{"eSoftCurrency":4}""");
        RoundTrip(new Dictionary<int, GameEnums> { [3] = GameEnums.eGunSG }, """{"3":13}""");
        RoundTrip(
            new List<RankItem?>
            {
                new() { rank = 1, nickName = "Zoë" },
                null,
            },
            """[{"rank":1,"score":0,"nickName":"Zoë"},null]"""
        );

        static void RoundTrip<T>(T value, string json)
        {
            Assert.Equal(json, SerializeObject(value));
            Assert.Equivalent(value, DeserializeObject<T>(json), strict: true);
        }
    }

    /// <summary>
    /// The trailing comma in "[1,]" is understood by the Full reader alone, which then becomes the
    /// target. A text that no reader understands gives null and leaves the target at Fast.
    /// </summary>
    [Theory]
    [InlineData("[1]", 1, eHowToDeserialize.Fast)]
    [InlineData("[1,]", 1, eHowToDeserialize.Full)]
    [InlineData("null", null, eHowToDeserialize.Fast)]
    [InlineData("[1", null, eHowToDeserialize.Fast)]
    [InlineData("{}", null, eHowToDeserialize.Fast)]
    [InlineData("", null, eHowToDeserialize.Fast)]
    public void The_reader_that_understood_a_text_is_tried_first_from_then_on(
        string json,
        int? first,
        eHowToDeserialize reader
    )
    {
        Assert.Equal(first, DeserializeObject<List<int>>(json)?[0]);
        Assert.Equal(reader, deserializeTarget);
    }

    [Fact]
    public void Untyped_values_convert_on_request()
    {
        var values = DeserializeObject<Dictionary<string, object?>>(
            """{"half":2.5,"more":3.5,"big":9007199254740993,"text":"7","yes":true,"none":null}"""
        )!;

        // Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. A stored null gives
        // 0, while an absent key gives the default of -1.
        Assert.Equal(
            [2, 4, 7, 1, 0, -1],
            new[] { "half", "more", "text", "yes", "none", "absent" }.Select(key => GTools.DicToObject(values, key, -1))
        );
        // This number is 2^53 + 1, which a double cannot hold, so it must have been kept as an
        // integer.
        Assert.Equal(9007199254740993, GTools.DicToObject(values, "big", 0L));
        Assert.False(GTools.DicToObject(values, "absent", "", out _));
        Assert.Throws<OverflowException>(() => GTools.DicToObject(values, "big", 0));
        Assert.Throws<InvalidCastException>(() => GTools.DicToObject(values, "half", ""));
    }
}

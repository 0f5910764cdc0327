/*
 * Signs in through the scripted service and checks what that does to the local profile, to
 * automatic sign-in and to cloud copies. The service's Account and SignInAnswer are set before
 * each SignIn, which runs the game until the answer arrives. The last test takes the cloud save
 * body through encryption and back without the service.
 */
using System.Text;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Profile;

public sealed class GameSignerTests : ProfileTest
{
    /// <summary>
    /// The profile is reset only when a second account follows in the same run. After a restart the
    /// new account takes the coins over, and the one-letter ID "x" is ignored, so "first" remains
    /// the owner.
    /// </summary>
    [Theory]
    [InlineData("first", false, 50)]
    [InlineData("second", false, 0)]
    [InlineData("second", true, 50)]
    [InlineData("x", false, 50)]
    public void OnlyAnotherAccountInTheSameRunResetsTheProfile(string account, bool restarts, int coinsLeft)
    {
        Save.AddHardCurrency(50);
        Service.Account = "first";
        SignIn();
        if (restarts)
            Restart();

        Service.Account = account;
        SignIn();
        // Lets the game run on after the answer, so a reset that comes later is still seen by the
        // checks.
        Game.Run(5.1f);

        Assert.Equal(coinsLeft, Save.hardCurrency);
        Assert.Equal(account.Length > 1 ? account : "first", Save.cloudOwnerID);
        Assert.Equal(Save.maxStamina, Save.stamina);
    }

    [Fact]
    public void ACancelledSignInTurnsAutomaticSignInOffUntilOneSucceeds()
    {
        var answers = new List<bool>();
        Service.SignInAnswer = SignInStatus.Canceled;
        answers.Add(SignIn());
        App.gameSigner.ReportScore(1, "board", answers.Add);
        Assert.True(Save.HasSavedStatus(SavedFlags.eSavedFlagManualLogin));

        Service.SignInAnswer = SignInStatus.Success;
        answers.Add(SignIn());
        App.gameSigner.ReportScore(1, "board", answers.Add);

        Assert.False(Save.HasSavedStatus(SavedFlags.eSavedFlagManualLogin));
        // The answers alternate between sign-in and score report: both fail while cancelled, and
        // both succeed afterwards.
        Assert.Equal([false, false, true, true], answers);
    }

    [Fact]
    public void EveryCloudCopyRequestIsRefusedAtOnceEvenWhenSignedIn()
    {
        Assert.True(SignIn());
        var profile = Save.LocalToJson();
        var signer = App.gameSigner;
        List<GameDataResponseBody> answers = [];

        signer.TrySynchronizeWithCloud(answers.Add);
        signer.TryForceSaveLocalToCloud(answers.Add);
        signer.TryForceLoadCloudToLocal(answers.Add);
        // A missing callback must be tolerated. It adds no answer, so three are expected from four
        // requests.
        signer.TrySynchronizeWithCloud(null);

        Assert.Equal(
            Enumerable.Repeat((GameDataResponseStatus.AuthenticationError, (byte[]?)null), 3),
            answers.Select(answer => (answer.status, answer.resData))
        );
        // Gives any delayed work time to touch the profile before it is compared.
        Game.Run(1);
        Assert.Equal(profile, Save.LocalToJson());
    }

    [Fact]
    public void TheCloudSaveBodyRestoresTheProfile()
    {
        Save.AddSoftCurrency(77);
        Game.Run(3);
        var body = GameSigner.LocalGameDataToEncryptedByte(out var uploaded);
        // Wipes the profile, so the 77 coins can only come from the decrypted body.
        App.ResetLocalData();

        Game.WithoutProfileMirror(() => Save.FromJson(Encoding.UTF8.GetString(AES256.Decrypt(body))));

        // Frames do not move the clock, so both time stamps can be compared exactly with Now.
        Assert.Equal((77, Now, Now), (Save.softCurrency, Save.lastSyncTime, uploaded));
        Assert.Equal(Math.Round(Time.RealNow), Save.playedTime);
    }
}

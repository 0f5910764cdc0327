/*
 * Checks the static helpers for chat filtering, colour tags, conversions, encryption, files and
 * node searches. Most tests compare a direct call with a literal. The file test needs a running
 * game, because document paths come from its device's data folder, which is pointed at a scratch
 * folder before any path is built.
 */
using System.Security.Cryptography;
using Ashfang.Game.App.Library;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class FMUtilTests
{
    /// <summary>
    /// The word list holds an empty entry, which must match nothing, and a word with a trailing
    /// carriage return, which must still match. Case and full-width letters make no difference. In
    /// "worlds world" the search has to go on past the partial hit to find the whole word.
    /// </summary>
    [Theory]
    [InlineData("hello world", false)]
    [InlineData("HELLO ＷＯＲＬＤ again", false)]
    [InlineData("worlds world", false)]
    [InlineData("helloworld", true)]
    [InlineData("worldworld hello worlds", true)]
    public void TheChatFilterFindsWholeWordsOnly(string message, bool isClean) =>
        Assert.Equal(isClean, FMUtil.CheckChatMsg(message, ["", "World\r"]));

    /// <summary>
    /// The old value of placeholder 1 is 1, so a new value of 2 recolours its span and a new value
    /// of 1 leaves it alone. A span without its closing [-] or its opening colour also stays as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData("[AAAAAA]{0}[-] [BBBBBB]{1}[-]", 2, "[AAAAAA]{0}[-] [00FF00]{1}[-]")]
    [InlineData("[BBBBBB]{1}[-]", 1, "[BBBBBB]{1}[-]")]
    [InlineData("[BBBBBB]{1}[CCCCCC]", 2, "[BBBBBB]{1}[CCCCCC]")]
    [InlineData("{1}[-]", 2, "{1}[-]")]
    public void APlaceholderIsRecolouredOnlyInsideItsOwnSpanAndWhenItChanged(
        string text,
        float newValue,
        string expected
    ) => Assert.Equal(expected, FMUtil.ChangeColor(text, 1, 1, newValue, "[00FF00]"));

    [Fact]
    public void TextsAndColoursConvert()
    {
        Assert.Equal("a%20b%2Bc", FMUtil.EscapeURL("a b+c"));
        Assert.Equal(
            ("abc...", "abcdef"),
            (FMUtil.SplitString("abcdef", 3, true), FMUtil.SplitString("abcdef", 6, true))
        );
        // Alpha comes last: 80 is 128 of 255 for green and 40 is 64 of 255 for alpha.
        Assert.Equal(new Rgba(1, 128 / 255f, 0, 64 / 255f), FMUtil.HexToColor("#FF800040"));
        Assert.Equal("FF8000", FMUtil.ColorToHex(FMUtil.HexToColor("0xff8000")));
        // The arguments go in pairs by axis, with differences of 3 and 4 giving 5. Read as the
        // points (0,3) and (0,4) the result would be 1.
        Assert.Equal(5, FMUtil.DistancePlanePoint(0, 3, 0, 4));
    }

    [Fact]
    public void CiphersUndoThemselvesAndRefuseWhatTheyDidNotMake()
    {
        const string Key = "0123456789abcdef";
        Assert.Equal("좀비", FMUtil.Decrypt(Key, Key, FMUtil.Encrypt(Key, Key, "좀비")));
        Assert.ThrowsAny<CryptographicException>(() => FMUtil.Encrypt("short", Key, ""));

        using var game = TestGame.Empty();
        using var folder = new ScratchFolder();
        game.Device.DataFolder = folder.Path;
        var (plain, secret) = (FMUtil.pathForDocumentsFile("notes/plain"), FMUtil.pathForDocumentsFile("secret"));
        FMUtil.WriteFile("beans", "notes/plain");
        FMUtil.ReadFile("notes/plain", out string? text);
        FMUtil.InitializeCryptoProvider();
        var cipher = FMUtil.cryptoProvider!;
        FMUtil.EncryptFile(plain, secret, cipher);

        Assert.Equal("beans\n", text);
        // The file on disk starts with a byte order mark, which ReadFile strips but decryption to
        // raw bytes keeps.
        Assert.Equal("\uFEFFbeans\n"u8.ToArray(), FMUtil.DecryptFile(secret, cipher));
        // A file that was not encrypted gives null, whereas DecryptMemory hands such input back
        // unchanged.
        Assert.Null(FMUtil.DecryptFile(plain, cipher));
        Assert.Equal("ASHPK!"u8.ToArray(), FMUtil.DecryptMemory("ASHPK!"u8.ToArray(), cipher));
    }

    [Fact]
    public void AWalkListsAGrandchildBeforeItsParentAndNeverTheRoot()
    {
        using var game = TestGame.Empty();
        var root = new Node("Bone");
        var child = root.AddChild("Bone");
        var grandchild = child.AddChild("Bone");
        List<Node> found = [];

        FMUtil.GetAllChilds(found, root, "Bone");

        Assert.Equal([grandchild, child], found);
        // Part of a name is enough for a match, and the child is found before the grandchild
        // although both fit.
        Assert.Same(child, FMUtil.GetChildFromName(root, "one"));
    }
}

using System.Text;
using System.Text.Json.Nodes;
using Ashfang.Game.Platform;

namespace Ashfang.Game.App.Library;

// Files in the player's data folder, JSON lookups and the machine.
public static partial class FMUtil
{
    private const int CopyChunkBytes = 2000;

    private static IDevice Device => World.Current.Service<IDevice>();

    public static string pathForDocumentsFile(string fileName) => Path.Join(Device.DataFolder, fileName);

    public static void WriteFile(string text, string fileName) =>
        File.WriteAllText(
            PrepareToWrite(fileName),
            text + "\n",
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: true)
        );

    public static void WriteFile(byte[] bytes, string fileName) => File.WriteAllBytes(PrepareToWrite(fileName), bytes);

    public static void ReadFile(string fileName, out string? text)
    {
        var path = pathForDocumentsFile(fileName);
        text = File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public static void ReadFile(string fileName, out byte[]? bytes)
    {
        var path = pathForDocumentsFile(fileName);
        bytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    public static void CopyStream(Stream input, Stream output)
    {
        input.CopyTo(output, CopyChunkBytes);
        output.Flush();
    }

    /// <summary>The length in bytes, or -1 for a missing file.</summary>
    public static long GetFileSize(string path) => File.Exists(path) ? new FileInfo(path).Length : -1;

    public static bool JsonDataContainsKey(JsonNode? value, string key) =>
        value is JsonObject map && map.ContainsKey(key);

    public static string checkJsonString(JsonNode? value, string key, string defaultText) =>
        value is JsonObject map && map[key] is JsonValue entry && entry.TryGetValue(out string? text)
            ? text
            : defaultText;

    /// <summary>This machine's name in the form that an advertising service lists its test devices in.</summary>
    public static string GetAdMobTestDeviceID() => Md5Sum(Environment.MachineName).ToUpperInvariant();

    /// <summary>The operating system's major version.</summary>
    public static int GetSDKLevel() => Environment.OSVersion.Version.Major;

    /// <summary>The height that an on-screen keyboard covers: on a desktop, nothing.</summary>
    public static float GetKeyboardSize() => 0;

    private static string PrepareToWrite(string fileName)
    {
        var path = pathForDocumentsFile(fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}

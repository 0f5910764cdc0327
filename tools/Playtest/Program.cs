using Ashfang.Playtest.Gallery;

namespace Ashfang.Playtest;

internal static class Program
{
    private static int Main(string[] arguments) => arguments is ["gallery", .. var rest] ? GalleryVerb.Run(rest) : 2;
}

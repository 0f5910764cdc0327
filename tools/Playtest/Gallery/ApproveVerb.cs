namespace Ashfang.Playtest.Gallery;

/// <summary>Takes the pictures of the last checked gallery run as the approved ones.</summary>
internal static class ApproveVerb
{
    public const string Arguments = "DIR";

    public static int Run(CommandLine line)
    {
        if (line.Words() is not [var folder])
            throw new UsageException("It takes the folder of a gallery run with --check, such as artifacts/gallery.");
        return ApprovedPictures.Approve(folder, ApprovedPictures.RepositoryFolder());
    }
}

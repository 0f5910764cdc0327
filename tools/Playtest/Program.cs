/*
 * Picks a check by the first command-line argument from a fixed table and passes it the arguments
 * that follow. The exit code that the check returns becomes that of the process. A missing or
 * unknown name prints the whole table as help, while a misuse that the check itself reports prints
 * only that check's usage line; both end with the same code.
 */
using Ashfang.Playtest.Bench;
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.ContentCheck;
using Ashfang.Playtest.Gallery;
using Ashfang.Playtest.Journey;
using Ashfang.Playtest.Soak;

namespace Ashfang.Playtest;

/// <summary>Runs one check against the whole game. Each prints its figure last and fails when it falls short.</summary>
internal static class Program
{
    private const int UsageError = 2;

    /// <summary>
    /// The help text lists the verbs in this order. The search takes the first entry whose name
    /// matches, so a second entry with the same name would be out of reach.
    /// </summary>
    private static readonly Verb[] Verbs =
    [
        new("content", "", "Lists every broken reference in the tables, templates and texts.", ContentVerb.Run),
        new("gallery", GalleryVerb.Arguments, "Saves a picture of every screen, set, actor and gun.", GalleryVerb.Run),
        new(
            "approve",
            ApproveVerb.Arguments,
            "Approves the pictures of the last gallery run with --check.",
            ApproveVerb.Run
        ),
        new(
            "gun-picture",
            GunPictureVerb.Arguments,
            "Draws a gun's picture for the screens from its model's sketch.",
            GunPictureVerb.Run
        ),
        new("sounds", SoundsVerb.Arguments, "Saves every clip as a WAV file and lists its levels.", SoundsVerb.Run),
        new("bench", BenchVerb.Arguments, "Measures frames, memory and loading against their limits.", BenchVerb.Run),
        new("labels", LabelsVerb.Arguments, "Lists the labels that do not fit, in every language.", LabelsVerb.Run),
        new(
            "campaign",
            CampaignVerb.Arguments,
            "Plays every stage by auto-play, and walks one profile through them.",
            CampaignVerb.Run
        ),
        new("soak", SoakVerb.Arguments, "Tries random input, kills while saving, and damaged files.", SoakVerb.Run),
        new("journey", JourneyVerb.Arguments, "Wins stage 1-1 in the built game's own window.", JourneyVerb.Run),
    ];

    private static int Main(string[] args)
    {
        // With no arguments FirstOrDefault gives null, which equals no verb's name, so the slice
        // runs only when there is at least one argument. For example, "bench x" runs the bench
        // verb with just "x". Upper and lower case count as different.
        if (Array.Find(Verbs, verb => verb.Name == args.FirstOrDefault()) is { } chosen)
            return Run(chosen, args[1..]);

        Console.Error.WriteLine("usage: Playtest VERB");
        foreach (var verb in Verbs)
            Console.Error.WriteLine($"  {verb.Name} {verb.Arguments}\n      {verb.Purpose}");
        return UsageError;
    }

    private static int Run(Verb verb, string[] arguments)
    {
        // The command line is built inside the try, so a UsageException from there is reported
        // like one from the verb. Other exceptions pass through and are not turned into a usage
        // message.
        try
        {
            return verb.Run(new CommandLine(arguments));
        }
        catch (UsageException misuse)
        {
            Console.Error.WriteLine($"{misuse.Message}\nusage: Playtest {verb.Name} {verb.Arguments}");
            return UsageError;
        }
    }

    /// <param name="Run">Takes the arguments after the verb and returns the exit code.</param>
    private sealed record Verb(string Name, string Arguments, string Purpose, Func<CommandLine, int> Run);
}

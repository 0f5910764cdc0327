namespace Ashfang.Desktop.Window;

/// <summary>
/// Holds the frame budget by drawing the 3D view fewer lines high when frames run long, and more again when there is
/// room. It moves one step at a time and measures each size before it judges it. A size that it had to leave right after
/// it grew to it teaches it how much dearer that size is, and it waits twice as long before it tries again, so that the
/// picture does not pump.
/// </summary>
public sealed class ViewScaler
{
    /// <summary>Medium's height: the view is never drawn with fewer lines than this for want of time.</summary>
    public const int LeastLines = 450;

    /// <summary>Each step down draws this share of the lines of the step above.</summary>
    public const float StepShare = 0.9f;

    /// <summary>
    /// The size is judged by each run of this many frames in turn, by the one that only <see cref="SlowerFrames"/> of them
    /// exceed: a stall now and then, which no size would mend, changes nothing.
    /// </summary>
    public const int JudgedFrames = 16;

    public const int SlowerFrames = 2;

    /// <summary>The 20 ms that a frame may take: a size is left when more than its slowest eighth of frames run past it.</summary>
    public const double ShrinkAboveMs = 20;

    /// <summary>What the next size up is expected to take at most, with room to spare below <see cref="ShrinkAboveMs"/>.</summary>
    public const double GrowBelowMs = 18;

    /// <summary>How long, in frames, a size that frames were too long for is kept before the next one up is tried, at first and at most.</summary>
    public const int FirstPatience = 150;
    public const int MostPatience = 600;

    /// <summary>Once it has grown, it goes on growing this soon while there is room, so that it is back at once after a crowd.</summary>
    public const int ClimbingPatience = 2 * JudgedFrames;

    /// <summary>A size left within this many frames of growing to it was too dear for the frames then, not for later ones.</summary>
    private const int SoonAfterGrowing = 3 * JudgedFrames;

    /// <summary>What one step up is ever thought to cost, so that a cheap spell after a dear one grows the view.</summary>
    private const double MostGrowth = 1.35;

    /// <summary>How long, in frames, what was learned of the next size up is kept: half a minute.</summary>
    private const int ForgetAfter = 1500;

    /// <summary>Enough for a view of 4,320 lines.</summary>
    private const int MostSteps = 22;

    private readonly double[] recent = new double[JudgedFrames];

    /// <summary>For each step, how much longer a frame was found to take one step up, where that was more than expected.</summary>
    private readonly double[] learnedGrowth = new double[MostSteps + 1];

    /// <summary>The judged frame time just before the last step up.</summary>
    private double beforeGrowing;
    private int measured;
    private int sinceChange;
    private int patience = FirstPatience;
    private bool hasJustGrown;
    private bool isClimbing;
    private int step;

    /// <summary>How many steps below the chosen size the view is drawn: 0 is the chosen size itself.</summary>
    public int Step => step;

    /// <summary>The lines at which to draw a view whose chosen height is <paramref name="chosen"/>.</summary>
    public int LinesFor(int chosen) => LinesAt(chosen, step);

    /// <summary>
    /// Takes the time of a whole frame, its steps and its drawing, drawn at the size that <see cref="LinesFor"/> gave for
    /// <paramref name="chosen"/> lines, and picks the size for the next.
    /// </summary>
    public void Measure(double frameMs, int chosen)
    {
        recent[measured++ % JudgedFrames] = frameMs;
        sinceChange++;
        if (step > Steps(chosen))
        {
            Change(Steps(chosen) - step);
            return;
        }
        if (measured % JudgedFrames != 0)
            return;

        var slow = Slow();
        if (slow > ShrinkAboveMs && step < Steps(chosen))
        {
            // A size left soon after it was reached is tried again only after twice the wait, and when frames have got
            // cheaper by as much as it was found to cost.
            if (hasJustGrown && sinceChange <= SoonAfterGrowing)
            {
                patience = Math.Min(patience * 2, MostPatience);
                learnedGrowth[step + 1] = Math.Min(slow / beforeGrowing, MostGrowth);
            }
            Change(+1);
        }
        else if (
            step > 0
            && sinceChange >= (isClimbing ? ClimbingPatience : patience)
            && slow * Growth(chosen, step) < GrowBelowMs
        )
        {
            beforeGrowing = slow;
            Change(-1);
        }
        else if (hasJustGrown && sinceChange >= MostPatience)
            (hasJustGrown, patience) = (false, FirstPatience);

        // What a size cost in one spell of the game says little of a much later one.
        if (sinceChange >= ForgetAfter)
            learnedGrowth[step] = 0;
    }

    /// <summary>Forgets what it measured and goes back to the chosen size, as when the drawing changes wholly.</summary>
    public void Reset()
    {
        (step, measured, sinceChange, patience, hasJustGrown, isClimbing) = (0, 0, 0, FirstPatience, false, false);
        Array.Clear(learnedGrowth);
    }

    /// <summary>The sizes below <paramref name="chosen"/> lines that a view may be drawn at.</summary>
    public static int Steps(int chosen)
    {
        var steps = 0;
        while (LinesAt(chosen, steps) > LeastLines && steps < MostSteps)
            steps++;
        return steps;
    }

    private static int LinesAt(int chosen, int step)
    {
        if (step == 0 || chosen <= LeastLines)
            return chosen;
        return Math.Max((int)MathF.Round(chosen * MathF.Pow(StepShare, step)), LeastLines);
    }

    /// <summary>
    /// How much longer a frame is expected to take one size up from <paramref name="at"/>: at first as if half its time
    /// grew with the lines, since the handing over does not grow with the size and the pixels grow with its square.
    /// </summary>
    private double Growth(int chosen, int at) =>
        Math.Max(learnedGrowth[at], LinesAt(chosen, at - 1) / (double)LinesAt(chosen, at));

    private void Change(int by)
    {
        step += by;
        hasJustGrown = isClimbing = by < 0;
        (measured, sinceChange) = (0, 0);
    }

    private double Slow()
    {
        Span<double> sorted = stackalloc double[JudgedFrames];
        recent.CopyTo(sorted);
        sorted.Sort();
        return sorted[JudgedFrames - 1 - SlowerFrames];
    }
}

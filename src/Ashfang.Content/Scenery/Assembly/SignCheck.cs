namespace Ashfang.Content.Scenery.Assembly;

/// <summary>Lettering as it stands in the world: the middle of its face, and its half width and height.</summary>
internal readonly record struct SignBox(string Text, Vector3 Center, Vector2 Half);

/// <summary>
/// Finds signs that would lie over one another in the picture. Signs at different depths slide past each other as the
/// camera travels, so two of them clash when, from some place of the camera along the stage, their faces meet.
/// </summary>
internal static class SignCheck
{
    /// <summary>Where the stage's camera looks from: its height and its distance in front of the street.</summary>
    private static readonly Vector2 Eye = new(2.4f, -8.5f);

    /// <summary>How far apart the camera's places are tried.</summary>
    private const float Step = 0.2f;

    /// <summary>Lettering needs a little clear board around it to be read.</summary>
    private const float Margin = 0.12f;

    public static IEnumerable<string> Clashes(IReadOnlyList<SignBox> signs, float fromX, float toX)
    {
        for (var i = 0; i < signs.Count; i++)
        {
            for (var j = i + 1; j < signs.Count; j++)
            {
                if (MeetAt(signs[i], signs[j], fromX, toX) is { } x)
                    yield return $"\"{signs[i].Text}\" and \"{signs[j].Text}\" meet when the camera is at x = {x:0.#}";
            }
        }
    }

    /// <summary>Signs that a solid in front of them would pass over as the camera travels.</summary>
    public static IEnumerable<string> Covered(
        IReadOnlyList<SignBox> signs,
        IReadOnlyList<SignBox> covers,
        float fromX,
        float toX
    )
    {
        foreach (var sign in signs)
        {
            foreach (var cover in covers)
            {
                if (cover.Center.Z < sign.Center.Z && MeetAt(sign, cover, fromX, toX) is { } x)
                    yield return $"\"{sign.Text}\" is behind {cover.Text} when the camera is at x = {x:0.#}";
            }
        }
    }

    private static float? MeetAt(SignBox a, SignBox b, float fromX, float toX)
    {
        var (depthA, depthB) = (a.Center.Z - Eye.Y, b.Center.Z - Eye.Y);
        if (depthA <= 0 || depthB <= 0)
            return null;
        if (!Overlap(Vertical(a, depthA), Vertical(b, depthB)))
            return null;
        for (var x = fromX; x <= toX; x += Step)
        {
            if (Overlap(Across(a, depthA, x), Across(b, depthB, x)))
                return x;
        }
        return null;
    }

    private static (float From, float To) Vertical(SignBox sign, float depth) =>
        ((sign.Center.Y - sign.Half.Y - Eye.X) / depth, (sign.Center.Y + sign.Half.Y - Eye.X) / depth);

    private static (float From, float To) Across(SignBox sign, float depth, float eyeX) =>
        ((sign.Center.X - sign.Half.X - eyeX) / depth, (sign.Center.X + sign.Half.X - eyeX) / depth);

    private static bool Overlap((float From, float To) a, (float From, float To) b) => a.From < b.To && b.From < a.To;

    /// <summary>The box that a line of lettering needs.</summary>
    public static Vector2 HalfOf(float width, float height) => new(width / 2 + Margin, height / 2 + Margin);
}

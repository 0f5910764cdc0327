using Ashfang.Engine.Animation;
using Ashfang.Engine.UI;

namespace Ashfang.Game.App.Library;

// Walks of the object tree, and animation. A walk lists each child after what is below it, and never the root.
public static partial class FMUtil
{
    private const float CrossFadeSeconds = 0.3f;

    /// <summary>Adds the descendants of exactly that name, or all of them when there is no name.</summary>
    public static void GetAllChilds(List<Node> list, Node? root, string? name) =>
        list.AddRange(Descendants(root).Where(node => name is null || node.Name == name));

    /// <summary>Adds each descendant once for every such component on it.</summary>
    public static void GetAllChilds<T>(List<Node> list, Node? root) =>
        list.AddRange(Descendants(root).SelectMany(node => node.Components.OfType<T>().Select(_ => node)));

    public static void GetAllChildsChangeLayerAllChild(Node? root, string layer)
    {
        foreach (var node in Descendants(root))
            node.Layer = layer;
    }

    public static void ChangeLayerAllChild(string layer, Node root) => GetAllChildsChangeLayerAllChild(root, layer);

    /// <summary>The first descendant, parents before children, whose name contains the text.</summary>
    public static Node? GetChildFromName(Node? root, string text) =>
        root
            ?.Branch(includeInactive: true)
            .Skip(1)
            .FirstOrDefault(node => node.Name.Contains(text, StringComparison.Ordinal));

    /// <summary>Switches the root and everything below it on.</summary>
    public static void AllChildActive(Node root)
    {
        foreach (var node in root.Branch(includeInactive: true).ToList())
            node.Show();
    }

    /// <summary>Ends when the animator's state has played to its end, or at once when that state loops.</summary>
    public static IEnumerator<Wait> WaitForAnimation(Animator animator)
    {
        while (animator.IsAlive() && animator.State is { Loops: false, Progress: < 1 })
            yield return Wait.NextFrame;
    }

    /// <summary>Fades to one state of the object's animator, and to the next when that has played once.</summary>
    public static IEnumerator<Wait> AutoPlayAtEndAnimation(Node target, string firstState, string nextState)
    {
        var animator = target.Require<Animator>();
        var first = NameHash.Of(firstState);
        animator.Play(first, fadeSeconds: CrossFadeSeconds);
        while (target.IsAlive() && animator.State.Hash == first && animator.State.Progress < 1)
            yield return Wait.EndOfFrame;
        if (target.IsAlive())
            animator.Play(NameHash.Of(nextState), fadeSeconds: CrossFadeSeconds);
    }

    public static void ResetTweener(Node target) => GTools.BeginUITweener(target);

    public static void ResetReverseTweener(Node target)
    {
        foreach (var tweener in target.Components.OfType<WidgetTweener>())
        {
            tweener.Enabled = true;
            tweener.ResetToBeginning();
            tweener.PlayReverse();
        }
    }

    private static IEnumerable<Node> Descendants(Node? root) =>
        root?.Children.SelectMany(child => Descendants(child).Append(child)) ?? [];
}

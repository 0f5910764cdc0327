using System.Collections;
using System.Globalization;
using System.Reflection;
using Ashfang.Engine.Tweening;

namespace Ashfang.Tests.Game;

/// <summary>
/// Every instance field of the game's own components in an object tree, read by reflection, and which of its nodes
/// are switched on: an object that comes back from the pool must hold, field for field, what it held at the same
/// moment of its first life. The engine's components are left to the engine's tests.
/// </summary>
internal static class PooledState
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const int MostDepth = 3;
    private const int MostItems = 40;

    /// <summary>Fields that rightly differ from one life to the next, each with the reason.</summary>
    private static readonly Dictionary<string, string> Unalike = new()
    {
        ["Health.beHitParams"] = "the last hit, which every hit replaces before it is read",
        ["Health.damageForm"] = "the same, as the damage rules worked it out",
        ["ZombieSound.voiceMarker"] =
            "the shared source of the last voice line, cut only while it speaks for this zombie",
        ["ZombieQueue.x"] = "where it stood at the end of the frame, which depends on where the hero was pushed to",
        ["ZombieStandOff.unstepped"] =
            "whether it is drawn standing back from the hero, which depends on where he holds his gun",
        ["ZombieStandOff.steppedBack"] = "how far it is drawn standing back, the same",
    };

    private static readonly Assembly Engine = typeof(Component).Assembly;

    /// <summary>
    /// Where each field is, such as "AI ZombieAIRobber#0 ZombieAIRobber._droppedSoftCurrencyAmt" (node, component and
    /// its index there, declaring class and field), and what it holds.
    /// </summary>
    public static Dictionary<string, string> Of(Node root)
    {
        var state = new Dictionary<string, string>();
        foreach (var node in Tree(root))
        {
            var place = node == root ? "." : node.Path[(root.Path.Length + 1)..];
            state[$"{place} switched on, on layer"] = $"{node.IsActiveSelf} {node.Layer}";
            var components = node.Components.Where(component => component.GetType().Assembly != Engine);
            foreach (var (component, i) in components.Select((component, i) => (component, i)))
            {
                for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
                {
                    foreach (var field in type.GetFields(Declared))
                    {
                        var name = $"{type.Name}.{Named(field)}";
                        if (!Unalike.ContainsKey(name))
                            state[$"{place} {component.GetType().Name}#{i} {name}"] = Describe(
                                field.GetValue(component),
                                root,
                                0
                            );
                    }
                }
            }
        }
        return state;
    }

    /// <summary>Fails with each field whose value is not what it was at first, and both values.</summary>
    public static void AssertAsAtFirst(Dictionary<string, string> first, Dictionary<string, string> now)
    {
        var differences = first
            .Keys.Union(now.Keys)
            .Where(key => first.GetValueOrDefault(key) != now.GetValueOrDefault(key))
            .Select(key =>
                $"{key}: at first {first.GetValueOrDefault(key, "absent")}, now {now.GetValueOrDefault(key, "absent")}"
            )
            .ToList();
        Assert.True(differences.Count == 0, $"Left from an earlier life:\n{string.Join('\n', differences)}");
    }

    private static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(Tree).Prepend(node);

    private static string Describe(object? value, Node root, int depth) =>
        value switch
        {
            null => "null",
            string text => $"\"{text}\"",
            float number => number.ToString("0.###", CultureInfo.InvariantCulture),
            double number => number.ToString("0.###", CultureInfo.InvariantCulture),
            Enum or IConvertible => Convert.ToString(value, CultureInfo.InvariantCulture)!,
            Node node => Place(node, root),
            Component component => $"{component.GetType().Name} on {Place(component.Node, root)}",
            Template template => $"template {template.Name}",
            Tween tween => tween.IsRunning ? $"running {tween.GetType().Name}" : "null",
            Delegate handlers =>
                $"[{string.Join(", ", handlers.GetInvocationList().Select(handler => Handler(handler, root)))}]",
            _ when depth >= MostDepth => value.GetType().Name,
            IEnumerable items => Items(items, root, depth),
            _ when value.GetType().IsValueType || value.GetType().Assembly != Engine && IsOurs(value.GetType()) =>
                $"{{{string.Join(", ", Fields(value).Select(field => $"{Named(field)} {Describe(field.GetValue(value), root, depth + 1)}"))}}}",
            _ => value.GetType().Name,
        };

    private static string Items(IEnumerable items, Node root, int depth)
    {
        var all = items.Cast<object?>().ToList();
        var shown = all.Take(MostItems).Select(item => Describe(item, root, depth + 1));
        return $"[{string.Join(", ", shown)}{(all.Count > MostItems ? $", and {all.Count - MostItems} more" : "")}]";
    }

    /// <summary>Where a node is: by its path within the tree, or by its name outside it.</summary>
    private static string Place(Node node, Node root) =>
        node == root ? "the root"
        : node.Path.StartsWith(root.Path + "/", StringComparison.Ordinal) ? node.Path[(root.Path.Length + 1)..]
        : $"{node.Name} outside";

    /// <summary>A subscription: its method, and whose it is.</summary>
    private static string Handler(Delegate handler, Node root) =>
        handler.Method.GetMethodBody()?.GetILAsByteArray() is [_]
            ? "nothing"
            : $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name}"
                + (handler.Target is Component owner ? $" of {Place(owner.Node, root)}" : "");

    private static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name?.StartsWith("Ashfang", StringComparison.Ordinal) == true;

    private static IEnumerable<FieldInfo> Fields(object value)
    {
        for (var type = value.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
                yield return field;
        }
    }

    /// <summary>A property's name rather than that of the field behind it.</summary>
    private static string Named(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;
}

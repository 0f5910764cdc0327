using System.Reflection;
using Ashfang.Engine.Audio;
using Ashfang.Engine.UI;
using Ashfang.Engine.UI.Drawing;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>Builds every template and scene, without waking it, and looks at the texts, sprites and sounds that it names.</summary>
public static class TemplateChecks
{
    public static void Templates(Audit audit)
    {
        // A stage's spawner is looked at with its row, which also names the stage file that it is made of.
        var spawners = audit
            .Rows(DesignTable.StageSetting)
            .Select(row => row.Optional("PREFAB_SPAWNER").Text)
            .ToHashSet();
        foreach (var (path, template) in audit.Catalog.Templates)
            Inspect(audit, path, () => [template.Build()], isSpawner: spawners.Contains(path));
        foreach (var (name, build) in audit.Catalog.Scenes)
            Inspect(audit, $"scene {name}", build, isSpawner: false);
    }

    /// <summary>What touches a zombie's presence asks the node above it for the zombie.</summary>
    public static IEnumerable<Node> StrayPresences(IEnumerable<Node> nodes) =>
        nodes.Where(node => node.HasTag(GCVs.TAG_MONSTER_EXISTENCE) && node.Parent?.Get<ZombiePropertyCache>() is null);

    public static string StrayPresence(Node presence) =>
        $"\"{GCVs.TAG_MONSTER_EXISTENCE}\" {presence.Path} is not a part of a zombie";

    private static void Inspect(Audit audit, string source, Func<IEnumerable<Node>> build, bool isSpawner)
    {
        List<Node> roots;
        try
        {
            roots = [.. build()];
        }
        catch (Exception error)
        {
            audit.Expect(false, $"{source}: cannot be built: {error}");
            return;
        }

        foreach (var widget in roots.SelectMany(root => root.GetAllInChildren<Widget>(includeInactive: true)))
        {
            // A label that shows a text of the table is named after its key, and starts out showing it.
            if (widget is Label label && label.Text == label.Node.Name)
                audit.Expect(audit.HasText(label.Text), $"{source}: no text \"{label.Text}\"");
            else if (widget is Sprite { Image: not "" } sprite)
                audit.Expect(SpriteLibrary.Has(sprite.Image), $"{source}: no sprite \"{sprite.Image}\"");
        }

        var nodes = roots.SelectMany(root => root.Branch(includeInactive: true)).ToList();
        foreach (var presence in isSpawner ? [] : StrayPresences(nodes))
            audit.Expect(false, $"{source}: {StrayPresence(presence)}");

        // The game's components play their clips through the sound manager, which is silent about one that it lacks.
        var components = nodes.SelectMany(node => node.Components);
        foreach (
            var clip in components
                .Where(component => component.GetType().Assembly == typeof(GApp).Assembly)
                .SelectMany(ClipsOf)
        )
            audit.Expect(audit.HasSound(clip.Name), $"{source}: the sound manager lacks \"{clip.Name}\"");
    }

    private static IEnumerable<AudioClip> ClipsOf(Component component)
    {
        const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var value in type.GetFields(OwnFields).Select(field => field.GetValue(component)))
            {
                foreach (var clip in value is AudioClip single ? [single] : value as IEnumerable<AudioClip> ?? [])
                    yield return clip;
            }
        }
    }
}

using Ashfang.Engine.UI;
using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>Builds every template and scene, without waking it, and looks at what its widgets name.</summary>
public static class TemplateChecks
{
    public static void Templates(Audit audit)
    {
        foreach (var (path, template) in audit.Catalog.Templates)
            Inspect(audit, path, () => [template.Build()]);
        foreach (var (name, build) in audit.Catalog.Scenes)
            Inspect(audit, $"scene {name}", build);
    }

    private static void Inspect(Audit audit, string source, Func<IEnumerable<Node>> build)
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
    }
}

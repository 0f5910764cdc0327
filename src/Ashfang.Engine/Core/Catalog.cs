namespace Ashfang.Engine.Core;

/// <summary>Everything a world can load by name. It is filled before the world starts and may be shared by many.</summary>
/// <param name="contentFolder">The folder of the shipped files: tables, stages, sprites and settings.</param>
public sealed class Catalog(string contentFolder)
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];

    public string ContentFolder { get; } = contentFolder;
    public IReadOnlyDictionary<string, Template> Templates => templates;
    public IReadOnlyDictionary<string, Func<IEnumerable<Node>>> Scenes => scenes;

    public void Add(Template template) => templates.Add(template.Path, template);

    public void Add(string path, Func<Node> build) => Add(new Template(path, build));

    /// <summary>A scene is the list of its top-level nodes, built detached like a template.</summary>
    public void AddScene(string name, Func<IEnumerable<Node>> build) => scenes.Add(name, build);
}

using System.Reflection;
using System.Runtime.CompilerServices;
using Ashfang.Engine.Effects;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App.Pooling;

namespace Ashfang.Content.Effects;

/// <summary>Every particle effect, as a template under "Prefabs/Effects/" and its property's name.</summary>
public static partial class Fx
{
    /// <summary>The rules run an effect 0.05 s ahead as they start it, so even the briefest flash must outlast that.</summary>
    private const float FlashSeconds = 0.11f;

    public static IEnumerable<Template> All =>
        typeof(Fx)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(Template))
            .Select(property => (Template)property.GetValue(null)!);

    public static void Register(Catalog catalog)
    {
        foreach (var template in All)
            catalog.Add(template);
    }

    /// <summary>An effect that plays once and then returns itself to the pool.</summary>
    private static Template Once(
        Emitter[] layers,
        float duration = 0.3f,
        DrawLight? light = null,
        [CallerMemberName] string name = ""
    ) =>
        new(
            $"Prefabs/Effects/{name}",
            () =>
            {
                var node = new Node(name);
                node.Add(
                    new ParticleEffect
                    {
                        Emitters = layers,
                        Duration = duration,
                        Light = light,
                    }
                );
                node.Add<AutoDestructShuriken>();
                return node;
            }
        );

    /// <summary>An effect that plays for as long as it is switched on: build it as a child of what it adorns.</summary>
    private static Template Endless(Emitter[] layers, float headStart = 0, [CallerMemberName] string name = "") =>
        new(
            $"Prefabs/Effects/{name}",
            () =>
            {
                var node = new Node(name);
                node.Add(
                    new ParticleEffect
                    {
                        Emitters = layers,
                        Loops = true,
                        HeadStart = headStart,
                    }
                );
                return node;
            }
        );
}

using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Assembly;

/// <summary>A finished set, its light baked into its colours.</summary>
internal sealed record BuiltSet(
    Mood Mood,
    Mesh Sky,
    (Mesh Mesh, Material Material)[] Meshes,
    SetHalo[] Halos,
    AmbientSource[] Sources
);

internal readonly record struct SetHalo(Vector3 Position, Rgba Color, float Radius, bool Flickers);

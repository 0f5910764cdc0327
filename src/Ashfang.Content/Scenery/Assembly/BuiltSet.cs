using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Assembly;

/// <summary>A finished set, its light baked into its colours.</summary>
internal sealed record BuiltSet(Mood Mood, Mesh Sky, ChunkMeshes[] Chunks, SetHalo[] Halos, AmbientSource[] Sources);

/// <summary>One stretch of a set: its solids, the shade that they cast, and the shafts of light among them.</summary>
internal sealed record ChunkMeshes(Mesh Solid, Mesh Shade, Mesh Light);

internal readonly record struct SetHalo(Vector3 Position, Rgba Color, float Radius, bool Flickers);

using Ashfang.Engine.Audio;

namespace Ashfang.Content.Sounds;

/// <summary>What one family of zombie says when it sees the hero, when it strikes and when it is hit.</summary>
public sealed record ZombieVoice(AudioClip[] Groans, AudioClip[] Attacks, AudioClip[] Pains);

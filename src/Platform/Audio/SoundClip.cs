namespace Orvane.Platform.Audio;

/// <summary>What a clip is for. Only one spoken line is heard at a time.</summary>
public enum SoundKind { Effect, Music, Speech }

/// <summary>A baked sound; <paramref name="Name"/> is its file in the content folder.</summary>
/// <param name="Name">Path below the content folder.</param>
/// <param name="Seconds">Its length at pitch 1.</param>
/// <param name="Kind">Effect, music or speech.</param>
/// <param name="Loops">True for a seamless loop, which plays until it is stopped.</param>
/// <param name="Top">The highest pitch it bears: it is baked this much faster and played slower, since a sound device
/// may never be asked to speed a clip up.</param>
public sealed record SoundClip(string Name, float Seconds, SoundKind Kind, bool Loops, float Top = 1);

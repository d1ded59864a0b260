using Microsoft.Xna.Framework.Audio;

namespace Orvane.Desktop.Audio;

/// <summary>
/// A spoken line, decoded once off the game's thread and then kept for every later play: decoding it each time it played
/// left a whole line's samples behind as garbage.
/// </summary>
sealed class SpokenLine(string path) : IDisposable
{
    Task<Recording>? decoding = Task.Run(() => Recording.Decode(path));
    SoundEffect? sound;

    public bool IsDecoded => decoding?.IsCompleted != false;

    /// <summary>Why it could not be decoded, if it could not.</summary>
    public Exception? Failure => decoding?.Exception?.GetBaseException();

    /// <summary>The decoded sound, made on the game's thread; null until decoded, or if it could not be.</summary>
    public SoundEffect? Sound
    {
        get
        {
            if (decoding is { IsCompletedSuccessfully: true })
            {
                // The samples now live in the sound library; the copy here can go.
                var recording = decoding.Result;
                sound = new SoundEffect(recording.Samples, recording.Rate, recording.Channels);
                decoding = null;
            }
            return sound;
        }
    }

    public void Dispose() => sound?.Dispose();
}

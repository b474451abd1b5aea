// The game's music tracks as a play-list; a track is composed the first time it is asked for.
using System.Collections;
using Blockfire.Engine.Audio;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Tracks 0..Count-1 of a music library, indexed like an array of clips. Composing every track at
/// start-up would hold the first scene for seconds, so each one is made on first use.
/// </summary>
public sealed class MusicPlaylist : IReadOnlyList<AudioClip?>
{
    private readonly MusicLibrary library;

    public MusicPlaylist(MusicLibrary library) => this.library = library;

    public int Count => library.Count;

    public AudioClip? this[int index] => library.Track(index);

    public IEnumerator<AudioClip?> GetEnumerator()
    {
        for (var i = 0; i < Count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

using System.Diagnostics.CodeAnalysis;

namespace Zendrel.Game;

/// <summary>A table of sounds, looked up by name or by place.</summary>
public sealed class AudioClips : Component
{
    public string enumName = "Audio";
    public Named[] clips = [];

    readonly Dictionary<string, SoundClip> dict = [];

    /// <summary>Indexes the table by name. Of two entries with one name, the later wins.</summary>
    public void CreateDictionary()
    {
        dict.Clear();
        foreach (var (name, clip) in clips)
            dict[name] = clip;
    }

    public void AddClip(string name, SoundClip clip)
    {
        clips = [.. clips, new(name, clip)];
        CreateDictionary();
    }

    public bool TryGetClip(string name, [NotNullWhen(true)] out SoundClip? clip) => dict.TryGetValue(name, out clip);

    public bool TryGetClip(int index, [NotNullWhen(true)] out SoundClip? clip)
    {
        clip = clips.ElementAtOrDefault(index)?.audioClip;
        return clip is not null;
    }

    protected override void Wake() => CreateDictionary();

    public sealed record Named(string name, SoundClip audioClip);
}

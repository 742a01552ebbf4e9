namespace Mafia.Core.Platform;

/// <summary>The clips the game plays: the menu's click, the timer's bell, the pass cue, the dawn's chime, the timer's tick.</summary>
public enum Sound { Click, Timer, Pass, Dawn, Tick, Verdict, Win }

/// <summary>Plays a short clip; a machine without an audio device plays nothing.</summary>
public interface ISoundPlayer
{
    void Play(Sound sound);
}

/// <summary>For headless runs: records what would have played.</summary>
public sealed class SilentSoundPlayer : ISoundPlayer
{
    public List<Sound> Played { get; } = new();

    public void Play(Sound sound) => Played.Add(sound);
}

using Mafia.Core.Platform;
using Mafia.Rules;
using Raylib_cs;
using RlSound = Raylib_cs.Sound;

namespace Mafia.Desktop;

/// <summary>
/// Plays the clips through the machine's audio device. The device is opened on first use,
/// after the first frame, so it never delays the window; without one the game stays silent.
/// </summary>
internal sealed class RaylibSoundPlayer : ISoundPlayer, IDisposable
{
    private readonly string soundsDirectory;
    private readonly ILog log;
    private bool opened, available;
    private readonly Dictionary<Mafia.Core.Platform.Sound, RlSound> clips = new();

    public RaylibSoundPlayer(string soundsDirectory, ILog log)
    {
        this.soundsDirectory = soundsDirectory;
        this.log = log;
    }

    public void Open()
    {
        if (opened) return;
        opened = true;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Write("No audio device: the game runs without sound.");
            return;
        }
        foreach (var sound in Enum.GetValues<Mafia.Core.Platform.Sound>())
            clips[sound] = Raylib.LoadSound(Path.Combine(soundsDirectory, sound.ToString().ToLowerInvariant() + ".wav"));
        available = true;
    }

    public void Play(Mafia.Core.Platform.Sound sound)
    {
        Open();
        if (!available) return;
        Raylib.PlaySound(clips[sound]);
    }

    public void Dispose()
    {
        if (!available) return;
        foreach (var clip in clips.Values) Raylib.UnloadSound(clip);
        Raylib.CloseAudioDevice();
    }
}

using Mafia.Core.Platform;
using Raylib_cs;
using RlSound = Raylib_cs.Sound;

namespace Mafia.Desktop;

/// <summary>
/// Plays the two clips through the machine's audio device. The device is opened on first use,
/// after the first frame, so it never delays the window; without one the game stays silent.
/// </summary>
internal sealed class RaylibSoundPlayer : ISoundPlayer, IDisposable
{
    private readonly string soundsDirectory;
    private readonly ILog log;
    private bool opened, available;
    private RlSound click, timer;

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
        click = Raylib.LoadSound(Path.Combine(soundsDirectory, "click.wav"));
        timer = Raylib.LoadSound(Path.Combine(soundsDirectory, "timer.wav"));
        available = true;
    }

    public void Play(Mafia.Core.Platform.Sound sound)
    {
        Open();
        if (!available) return;
        Raylib.PlaySound(sound == Mafia.Core.Platform.Sound.Click ? click : timer);
    }

    public void Dispose()
    {
        if (!available) return;
        Raylib.UnloadSound(click);
        Raylib.UnloadSound(timer);
        Raylib.CloseAudioDevice();
    }
}

using System.Text.Json;

namespace CartridgeMogul.Core;

/// <summary>Effects, taps and music, each on its own source so that they can be turned down apart.</summary>
public sealed class AudioHandler(GameManager game) : Handler(game)
{
    private const float TapVolumeBehindPanel = 0.3f;
    private const float DuckingSeconds = 0.7f;

    private readonly SoundSource effects = game.Session.Mixer.CreateSource();
    private readonly SoundSource taps = game.Session.Mixer.CreateSource();
    private readonly SoundSource music = game.Session.Mixer.CreateSource();
    private readonly Routine delayed = new(game.Stage);
    private readonly Dictionary<AudioClipType, SoundClip> clips = Enum.GetValues<AudioClipType>()
        .ToDictionary(
            type => type,
            type => game.Session.Sounds.Get(JsonNamingPolicy.KebabCaseLower.ConvertName(type.ToString()))
        );
    private bool panelActive;

    /// <summary>An ad or a sign-in has silenced the game until <see cref="UpdateAudioSources"/>.</summary>
    public bool ForceMuted { get; private set; }

    public (float Effects, float Taps, float Music) Volumes
    {
        get => (effects.Volume, taps.Volume, music.Volume);
        private set
        {
            taps.StopFade();
            (effects.Volume, taps.Volume, music.Volume) = value;
        }
    }

    private SettingsHandler Settings => Game.Ui.Settings;
    private float TapVolume => panelActive ? TapVolumeBehindPanel : 1;

    /// <summary>All is silent until the loading screen ends.</summary>
    public void OnInitialise() => Volumes = default;

    public void PlaySfx(AudioClipType type)
    {
        if (clips.TryGetValue(type, out var clip))
            effects.PlayOneShot(clip);
    }

    /// <summary>Replaces a delayed sound that is still waiting.</summary>
    public void PlayDelayedSfx(AudioClipType type, float delay) => delayed.After(delay, () => PlaySfx(type));

    public void PlayClickSfx()
    {
        if (!ForceMuted)
            taps.PlayOneShot(clips[AudioClipType.ClickerSound]);
    }

    public void PlayGameMusic() => music.PlayLoop(Game.Session.Sounds.Get("music"));

    /// <summary>Applies the player's sound and music switches.</summary>
    public void UpdateAudioSources()
    {
        Volumes = (Settings.GameSound ? 1 : 0, Settings.GameSound ? TapVolume : 0, Settings.GameMusic ? 1 : 0);
        ForceMuted = false;
    }

    public void MuteGameAudioSources()
    {
        Volumes = default;
        ForceMuted = true;
    }

    /// <summary>Turns the auto-clicker's ticking down behind a panel, and up again after it.</summary>
    public void ToggleClicker(bool behindPanel)
    {
        if (!Settings.GameSound)
            return;
        panelActive = behindPanel;
        if (!ForceMuted)
            taps.FadeTo(TapVolume, DuckingSeconds);
    }

    public void ToggleClickSource(bool enabled) => taps.Enabled = enabled;

    public void StopSfxAudioSource() => effects.Stop();

    public void GoingToTheGame()
    {
        if (Settings.GameMusic)
            music.FadeTo(1, seconds: 1);
    }

    public void ApplicationQuit()
    {
        effects.Stop();
        taps.Stop();
        music.Stop();
    }
}

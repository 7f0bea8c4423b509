namespace CartridgeMogul.Cloud;

/// <summary>The game's language: the device's at the first start, and then whatever is chosen when the panel closes.</summary>
public sealed class LanguageHandler : Handler
{
    private const string CheckedKey = "FirstTimeDeviceLangaugeCheck";
    private const string LanguageKey = "CartridgeMogulLanguage";

    private readonly ImmutableArray<GameLanguage> languages;
    private readonly LanguageView view;
    private GameLanguage? picked;
    private bool canShowLanguagePanel;

    public LanguageHandler(GameManager game)
        : base(game)
    {
        FirstTimeDeviceLanguageCheck = game.Prefs.Bool(CheckedKey);
        CurrentLanguage = game.Prefs.Text(LanguageKey, ContentFolder.BaseLanguage);
        languages = GameLanguage.Load(game.Content);
        view = game.Mount(new LanguageView(languages));
        view.Close.Clicked += OnClickCloseButton;
        foreach (var (number, button) in view.Choices.Index())
            button.Clicked += () => OnClickLanguageButton(number);
    }

    public Stored<bool> FirstTimeDeviceLanguageCheck { get; }

    /// <summary>The folder of the language in use. A button that was only marked does not change it.</summary>
    public Stored<string> CurrentLanguage { get; }

    private Localisation Texts => Game.Stage.Texts;

    public void SetDeviceLanguageToGameLanguage()
    {
        if (!FirstTimeDeviceLanguageCheck.Value)
        {
            Select(GameLanguage.ButtonFor(languages, Game.Host.Locale));
            canShowLanguagePanel = FirstTimeDeviceLanguageCheck.Value = true;
        }
        Apply();
    }

    /// <summary>
    /// The folder of the language that <see cref="SetDeviceLanguageToGameLanguage"/> will choose, found without changing
    /// anything, so that the loading screen can be worded before the game is built.
    /// </summary>
    public static string AtStart(Prefs prefs, ContentFolder content, Localisation texts, string locale)
    {
        var languages = GameLanguage.Load(content);
        var current = prefs.Text(LanguageKey, ContentFolder.BaseLanguage).Value;
        var device = languages[GameLanguage.ButtonFor(languages, locale)];
        if (!prefs.Bool(CheckedKey).Value && texts.HasLanguage(device.Folder))
            current = device.Folder;
        return languages.FirstOrDefault(language => language.Folder == current)?.Folder ?? ContentFolder.BaseLanguage;
    }

    public void OnInitialise()
    {
        if (Game.TestMode && canShowLanguagePanel)
            OnEnterAnimation();
        canShowLanguagePanel = false;
    }

    public void OnEnterAnimation()
    {
        view.Mark(Game.Saved.LanguageButtonNumber.Value);
        Game.Ui.Open(view);
    }

    /// <summary>Test mode's question comes before the founder's, or the tutorial would start on top of it.</summary>
    public void KeepInFront() => view.BringToFront();

    private void OnClickLanguageButton(int number)
    {
        Select(number);
        view.Mark(number);
        Play(AudioClipType.ButtonSound);
    }

    private void OnClickCloseButton()
    {
        Apply();
        RefreshUnboundTexts();
        Game.Ui.Close(view);
        if (Game.Saved.LaunchCounter.Value > 0)
            Game.Ui.Settings.OnEnterAnimation();
        else
            Game.Ui.MainMenu.OnEnterAnimation();
        Play(AudioClipType.ButtonSound);
    }

    private void Select(int number)
    {
        Game.Saved.LanguageButtonNumber.Value = number;
        if (Texts.HasLanguage(languages[number].Folder))
            picked = languages[number];
    }

    private void Apply()
    {
        if (picked is not null)
            CurrentLanguage.Value = picked.Folder;
        Texts.Language =
            languages.FirstOrDefault(language => language.Folder == CurrentLanguage.Value)?.Folder
            ?? ContentFolder.BaseLanguage;
    }

    /// <summary>Labels that are bound to a key follow by themselves; these put their texts together.</summary>
    private void RefreshUnboundTexts()
    {
        var management = Game.Ui.ThreeTab;
        management.Operations.UpdateTranslation();
        management.GameTab.UpdateTranslation();
        management.CharacterHire.UpdateTranslation();
        Game.Objectives.ProcessMission();
        Game.Ui.Store.UpdateIconBundleStoreElements();
    }
}

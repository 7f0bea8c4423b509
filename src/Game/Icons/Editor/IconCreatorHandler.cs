namespace CartridgeMogul.Icons;

/// <summary>The icon editor: the player stacks pictures into an icon for the game that the wizard is on.</summary>
public sealed class IconCreatorHandler : Handler
{
    private readonly LayerStack stack = new();
    private readonly IconPalette palette;
    private readonly IconCreatorTransform gestures;
    private readonly IconCreatorScreenshot screenshot;
    private readonly IconCreatorView view;
    private readonly IconPreviewView preview;

    public IconCreatorHandler(GameManager game)
        : base(game)
    {
        palette = new(game.Content);
        gestures = new(stack);
        screenshot = new(game);
        view = game.Mount(new IconCreatorView(palette, gestures, OnClickPicture));
        preview = game.Mount(new IconPreviewView());
        Tutorial = new(game, view, gestures);
    }

    public IconCreatorTutorial Tutorial { get; }

    private GameTabHandler GameTab => Game.Ui.ThreeTab.GameTab;
    private UIGameIconBundleHandler Picker => Game.IconBundles.Picker;
    private int Slot => GameTab.GameTabIndex;

    public SavedIcon SavedIconOf(int slot) => new(Game.Prefs, slot);

    /// <summary>The name of the picture that the player drew for a game; null when its file is missing or unreadable.</summary>
    public string? DrawnIcon(int slot) => screenshot.Load(slot);

    public void OnInitialise()
    {
        OnClick(view.Close, OnClickCloseButton);
        OnClick(view.Help, OnClickTutorialButton);
        OnClick(view.Up, () => MoveLayer(-1, EditorAction.RaiseLayer));
        OnClick(view.Down, () => MoveLayer(1, EditorAction.LowerLayer));
        OnClick(view.Finish, ClickScreenshot);
        OnClick(preview.KeepEditing, OnClickKeepEditingButton);
        view.Delete.Clicked += () => Edit(stack.DeleteLayer, EditorAction.DeleteLayer);
        view.Tabs.Clicked += index => OnClickTab((IconTab)index);
        view.Layers.Clicked += OnClickLayerButton;
        view.Colours.Clicked += OnClickColorButton;
        preview.Save.Clicked += OnClickSaveIcon;
        foreach (var mode in Enum.GetValues<GestureMode>())
            OnClick(view.Modes[(int)mode], () => Edit(() => gestures.Choose(mode), EditorActions.Choosing(mode)));
        Tutorial.OnInitialise();
    }

    public void OnEnterAnimation()
    {
        Game.Ads.ToggleBannerAds(false);
        view.Show();
        ResetIconCreator();
        Edit(LoadIconData);
        Tutorial.OnEditorOpened();
    }

    public void UpdateGameNameTextOnPreviewPanel(string name) => preview.GameName.Text = name;

    /// <summary>Forgets the layers of the wizard's game. Its picture file stays.</summary>
    public void DeleteIconLayerData() => SavedIconOf(Slot).Save([]);

    public void ShowPackIcons(IconTab tab, IReadOnlyList<PackIconChoice> icons) =>
        view.Pages[(int)tab].ShowPackIcons(icons);

    public void AddPackLayer(PackIcon icon, IconTab tab) => Pick(LayerRecord.Of(icon, tab));

    /// <summary>Whatever was not saved is dropped.</summary>
    private void OnClickCloseButton()
    {
        Tutorial.Stop();
        preview.Hide();
        view.Hide();
        Game.Ads.ToggleBannerAds(true);
    }

    private void OnClickTutorialButton()
    {
        ResetIconCreator();
        Tutorial.Start();
    }

    private void OnClickTab(IconTab tab)
    {
        Play(AudioClipType.ButtonSound);
        view.ShowTab(tab);
        Tutorial.Notice(EditorActions.Opening(tab));
    }

    private void OnClickPicture(IconTab tab, int index) => Pick(new LayerRecord(tab, index));

    private void Pick(LayerRecord record)
    {
        Play(AudioClipType.ButtonSound);
        Edit(() => SetLayerData(record), EditorActions.Picking(record.Tab));
        view.MarkPicture(stack.Current?.Picture);
        view.Layers.GlideTo(0);
    }

    private void OnClickLayerButton(int index)
    {
        Play(AudioClipType.ButtonSound);
        Edit(() => stack.CurrentIndex = index, EditorAction.SelectLayer);
    }

    private void OnClickColorButton(int index)
    {
        Play(AudioClipType.ButtonSound);
        if (stack.Current is { Record.CanColor: true } layer)
            Edit(() => layer.Record = layer.Record with { ColorIndex = index }, EditorAction.Paint);
    }

    private void MoveLayer(int places, EditorAction action)
    {
        Edit(() => stack.Move(places), action);
        view.Layers.GlideTo(stack.CurrentIndex);
    }

    private void Edit(Action change, EditorAction action = EditorAction.None)
    {
        change();
        gestures.FollowStack();
        view.MarkPicture(null);
        view.Show(stack, gestures.Mode);
        Tutorial.Notice(action);
    }

    private void ResetIconCreator()
    {
        Edit(stack.Clear);
        view.ResetScrollers();
        view.ShowTab(IconTab.Backgrounds);
    }

    /// <summary>A layer whose picture is not to be had, such as that of a trial that is over, is left out.</summary>
    private void SetLayerData(LayerRecord record)
    {
        var picture = record switch
        {
            { IconIndex: >= 0 } => palette.PictureAt(record.Tab, record.IconIndex),
            { PackIconId: { } id, Tab: IconTab.Backgrounds } => Picker.FindUsable(id)?.Pictures.IconBackground,
            { PackIconId: { } id, Tab: IconTab.Pictures } => Picker.FindUsable(id)?.Pictures.IconForeground,
            _ => null,
        };
        if (picture is not null)
            stack.Add(new(picture, record));
    }

    private void LoadIconData()
    {
        foreach (var record in SavedIconOf(Slot).Load().Reverse())
            SetLayerData(record);
    }

    private void ClickScreenshot()
    {
        preview.Icon.Image.Picture = screenshot.Take(view.WorkArea);
        preview.Failure.Active = false;
        preview.Show();
        Tutorial.Notice(EditorAction.Finish);
    }

    private void OnClickKeepEditingButton()
    {
        preview.Hide();
        Tutorial.Notice(EditorAction.KeepEditing);
    }

    private void OnClickSaveIcon()
    {
        Play(AudioClipType.ButtonSound);
        if (!screenshot.TrySave(Slot))
        {
            preview.Failure.Active = true;
            return;
        }
        SaveIconLayerData();
        OnClickCloseButton();
        GameTab.UpdateGameIconCreatorSprite();
    }

    /// <summary>A drawing with a borrowed picture in it names that one, and shows only as long as it may be used.</summary>
    private void SaveIconLayerData()
    {
        LayerRecord[] records = [.. stack.Layers.Select(layer => layer.Record)];
        SavedIconOf(Slot).Save(records);
        var game = Game.Data.GameTabDatas[Slot];
        var borrowed = records.FirstOrDefault(record =>
            record.PackIconId is { } id && Picker.IsIconCreatorRentIcon(id)
        );
        game.BundleIconSelected.Value = game.BundleIconTimerActive.Value = borrowed is not null;
        if (borrowed?.PackIconId is not { } borrowedId)
            return;
        Game.Log.LogInformation("{Icon} {Pack} {Id}", borrowed.BundleIconIndex, borrowed.BundleId, borrowedId);
        game.BundleIconId.Value = borrowedId;
    }
}

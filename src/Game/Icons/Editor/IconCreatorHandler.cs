namespace CartridgeMogul.Icons;

/// <summary>The icon editor: the player stacks pictures into an icon for the game that the wizard is on.</summary>
public sealed class IconCreatorHandler : Handler
{
    private readonly LayerStack stack = new();

    /// <summary>The saved layers that cannot be shown now, kept to be saved again.</summary>
    private readonly List<WaitingLayer> waiting = [];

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
        waiting.Clear();
        view.ResetScrollers();
        view.ShowTab(IconTab.Backgrounds);
    }

    private void SetLayerData(LayerRecord record)
    {
        if (PictureOf(record) is { } picture)
            stack.Add(new(picture, record));
    }

    private string? PictureOf(LayerRecord record) =>
        record switch
        {
            { IconIndex: >= 0 } => palette.PictureAt(record.Tab, record.IconIndex),
            { PackIconId: { } id, Tab: IconTab.Backgrounds } => Picker.FindUsable(id)?.Pictures.IconBackground,
            { PackIconId: { } id, Tab: IconTab.Pictures } => Picker.FindUsable(id)?.Pictures.IconForeground,
            _ => null,
        };

    /// <summary>
    /// A pack layer whose picture is not to be had, as when its trial is over or its pack is not loaded, is not shown
    /// but waits to be saved again as it was, so that the drawing is whole once the picture is back. A layer that can
    /// never be drawn is left out.
    /// </summary>
    private void LoadIconData()
    {
        var shown = new List<IconCreatorLayerData>();
        var above = new List<object>();
        foreach (var record in SavedIconOf(Slot).Load())
        {
            if (PictureOf(record) is { } picture)
            {
                shown.Add(new(picture, record));
                above.Add(shown[^1]);
            }
            else if (record.PackIconId is not null)
            {
                waiting.Add(new(record, [.. above]));
                above.Add(waiting[^1]);
            }
        }
        shown.Reverse();
        shown.ForEach(stack.Add);
    }

    /// <summary>The shown layers, top first, each waiting one just under the lowest layer still there that was above it.</summary>
    private List<LayerRecord> RecordsToSave()
    {
        var order = stack.Layers.Cast<object>().ToList();
        foreach (var layer in waiting)
        {
            var under = layer.Above.Select(other => order.FindIndex(one => ReferenceEquals(one, other))).Append(-1);
            order.Insert(under.Max() + 1, layer);
        }
        return [.. order.Select(one => one is WaitingLayer layer ? layer.Record : ((IconCreatorLayerData)one).Record)];
    }

    /// <summary>A saved layer that is not shown, with the layers that lay above it when the editor opened.</summary>
    private sealed record WaitingLayer(LayerRecord Record, IReadOnlyList<object> Above);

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
        SavedIconOf(Slot).Save(RecordsToSave());
        var game = Game.Data.GameTabDatas[Slot];

        // A waiting layer is not in the picture, so it lends the drawing nothing.
        var borrowed = stack
            .Layers.Select(layer => layer.Record)
            .FirstOrDefault(record => record.PackIconId is { } id && Picker.IsIconCreatorRentIcon(id));
        game.BundleIconSelected.Value = game.BundleIconTimerActive.Value = borrowed is not null;
        if (borrowed?.PackIconId is not { } borrowedId)
            return;
        Game.Log.LogInformation("{Icon} {Pack} {Id}", borrowed.BundleIconIndex, borrowed.BundleId, borrowedId);
        game.BundleIconId.Value = borrowedId;
    }
}

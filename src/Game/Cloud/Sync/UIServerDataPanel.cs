/*
 * Runs the choice in two steps: a card's button stores what to do and opens a question, and only
 * its Yes carries that out. QuillCloudStorage opens the choice with a readable backup, and gets
 * the answer back as an upload or a restore.
 */
namespace CartridgeMogul.Cloud;

/// <summary>Has the player choose between the studio on this device and the one in the cloud. There is no other way out.</summary>
public sealed class UIServerDataPanel : Handler, IUpdatable
{
    private readonly ServerDataView view;
    private readonly Question confirmation;
    private PlayerCloudData? downloaded;
    /// <summary>
    /// Set before the question shows; after a No it stays, until the next pick overwrites it.
    /// </summary>
    private Action? selection;

    public UIServerDataPanel(GameManager game)
        : base(game)
    {
        view = game.Mount(new ServerDataView());
        confirmation = game.Mount(new Question("save-confirm", "CloudSave/confirmTitle", picture: null));
        OnClick(view.Device.Keep, () => OnClickChooseGameData(KeepDevice, view.Device, "CloudSave/confirmDevice"));
        OnClick(view.Cloud.Keep, () => OnClickChooseGameData(TakeCloud, view.Cloud, "CloudSave/confirmCloud"));
        OnClick(confirmation.Yes, OnClickYesButton);
        OnClick(confirmation.No, confirmation.Hide);
    }

    public void OnEnterAnimation(PlayerCloudData record)
    {
        downloaded = record;
        view.Cloud.Show(record.Summary);
        view.Device.Show(StudioSummary.Of(Game));
        Game.Ui.Open(view);
    }

    public void Update(float seconds)
    {
        // The studio here goes on earning while the player decides. Once a restore has run, the
        // game holds the cloud's figures, which must not appear on the device's card.
        if (view.Active && !Game.CloudStorage.IsRestoring)
            view.Device.Show(StudioSummary.Of(Game));
    }

    private void OnClickChooseGameData(Action choice, StudioCard side, string warningKey)
    {
        selection = choice;
        confirmation.Picture.Picture = side.Picture;
        confirmation.Message.Key = warningKey;
        confirmation.Show();
    }

    private void OnClickYesButton()
    {
        confirmation.Hide();
        selection?.Invoke();
    }

    private void KeepDevice()
    {
        // Settled before the upload, so that a failure leaves the account signed in.
        Game.CloudStorage.CheckServerPanelData.Value = true;
        Game.Currency.CloudDataAvailable = false;
        Game.CloudStorage.BackupGameDataToServer();
        Game.Ui.Close(view);
    }

    private void TakeCloud()
    {
        // The view is left open, as the restore starts the game again after 3 seconds.
        if (downloaded is not null)
            Game.CloudStorage.SetServerDataToGameData(downloaded);
    }
}

namespace CartridgeMogul.Workshop;

/// <summary>The clicks that a player makes for the cloud save.</summary>
public static class CloudErrands
{
    public const string UsualEmail = "ada@example.org";

    // Simulated seconds pass quickly, and a real server has to answer within them.
    private const double Patience = 600;

    /// <summary>Whoever signs in to this game's cloud with the usual address finds another studio there.</summary>
    public static void LeaveBackup(GameManager game, Fixture studio)
    {
        using var other = Player.Playing(studio);
        var record = Path.Combine(other.DataFolder, "record.json");
        File.WriteAllText(record, PlayerCloudData.ToJson(other.Game));
        var name = CloudAccount.FileOf(CloudAccount.Of(UsualEmail)?.UserId ?? "");
        game.Session.CloudFiles.Upload(name, record, replacing: "").Wait();
    }

    extension(Player player)
    {
        /// <summary>Signs in from the main screen or the settings, and waits for whatever comes of it.</summary>
        public void SignIn(string email = UsualEmail)
        {
            if (!player.Sees("account/email"))
                player.OpenAccountChooser();
            player.Type(email);
            player.Click("account/sign-in");
            player.WaitForCloud();
        }

        public void OpenAccountChooser()
        {
            if (!player.Panels.Contains("settings"))
                player.ClickWhenReady("main/settings");
            player.ClickWhenReady("settings/sign-in");
        }

        public void DeleteBackup()
        {
            player.Click("settings/delete");
            player.Click("delete-backup/yes");
            player.WaitForCloud();
        }

        public void WaitForCloud() => player.WaitUntil(() => !player.Panels.Contains("cloud-wait"), Patience);

        /// <summary>Picks the cloud's studio, and waits until the new scene has started on it.</summary>
        public void TakeCloudSave()
        {
            var before = player.Game;
            player.Click("save-choice/cloud");
            player.Click("save-confirm/yes");
            player.WaitUntil(() => player.Game != before);
        }
    }
}

namespace CartridgeMogul.Core;

/// <summary>The game's sound effects. Each is the file in <c>content/audio</c> of the same name, with hyphens.</summary>
public enum AudioClipType
{
    AnyPurchaseSound,
    Bell,
    ButtonSound,
    ClickerSound,
    UnlockEmployee,
    WheelSpin,
    Cheer,
    Poof,
    Notification,
    MissionNotification,
    AlarmSiren,
    NoMoney,
    LevelUp,
    Pop,
    BoxOpen,
    BoxOpenRewardOut,
    IconToMenu,
    IconToChestBox,
}

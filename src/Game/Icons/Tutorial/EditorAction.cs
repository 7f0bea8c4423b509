namespace CartridgeMogul.Icons;

/// <summary>What the player can do in the editor that a step of its tutorial may wait for.</summary>
public enum EditorAction
{
    None,
    PickBackground,
    PickPicture,
    PickLetter,
    OpenPictures,
    OpenLetters,
    ChooseMove,
    ChooseRotate,
    Gesture,
    SelectLayer,
    Paint,
    LowerLayer,
    RaiseLayer,
    DeleteLayer,
    Finish,
    KeepEditing,
}

/// <summary>The actions behind the editor's tabs and tools.</summary>
internal static class EditorActions
{
    public static EditorAction Picking(IconTab tab) =>
        tab switch
        {
            IconTab.Backgrounds => EditorAction.PickBackground,
            IconTab.Pictures => EditorAction.PickPicture,
            _ => EditorAction.PickLetter,
        };

    public static EditorAction Opening(IconTab tab) =>
        tab switch
        {
            IconTab.Pictures => EditorAction.OpenPictures,
            IconTab.Letters => EditorAction.OpenLetters,
            _ => EditorAction.None,
        };

    public static EditorAction Choosing(GestureMode mode) =>
        mode switch
        {
            GestureMode.MoveScale => EditorAction.ChooseMove,
            GestureMode.Rotation => EditorAction.ChooseRotate,
            _ => EditorAction.None,
        };
}

/*
 * Works out the picture names of an employee from a folder and a bag number, and lets a table
 * check ask for each of them.
 */
namespace CartridgeMogul.Building;

/// <summary>Every picture of an employee in the building.</summary>
public sealed record StaffFrames(
    string Idle,
    string Sway,
    string Blink,
    ImmutableArray<string> Normal,
    ImmutableArray<string> Mad
)
{
    /// <summary>How many different loads a courier is drawn with.</summary>
    public const int Bags = 3;
    /// <summary>
    /// Normal and Mad share this length because Character uses one frame index for both.
    /// </summary>
    public const int LoopLength = 4;

    public static StaffFrames In(string folder, int bag = 1)
    {
        // Bag 1 has no suffix; bag 2 gives "idle-bag-2" and "work-bag-2-1" to "work-bag-2-4".
        var load = bag == 1 ? "" : $"-bag-{bag}";
        return new(
            $"{folder}idle{load}",
            $"{folder}idle-sway{load}",
            $"{folder}blink{load}",
            PeopleArt.Loop($"{folder}work{load}", LoopLength),
            PeopleArt.Loop($"{folder}rage{load}", LoopLength)
        );
    }

    public void Check(RowCheck check)
    {
        foreach (var picture in (string[])[Idle, Sway, Blink, .. Normal, .. Mad])
            check.Picture(picture);
    }
}

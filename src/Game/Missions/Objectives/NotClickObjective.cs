namespace CartridgeMogul.Missions;

/// <summary>Counts the seconds since the building was last tapped. Buttons and panels do not disturb it.</summary>
public sealed class NotClickObjective(GameManager game) : Handler(game), IUpdatable
{
    private ObjectiveRow? row;
    private float second;

    public void Arm(ObjectiveRow restRow)
    {
        row = restRow;
        second = 0;
    }

    public void Update(float seconds)
    {
        if (row is not { IsDone: false } || !Game.Ui.Loading.LoadingDone)
            return;
        second += seconds;
        Game.Objectives.Report(row, (int)second);
        if (Game.Stage.Input is { Pressed: true, LastPressIsOnUi: false })
            CountTap();
    }

    public void CountTap() => second = 0;
}

namespace CartridgeMogul.Workshop;

/// <summary>A mission whose hire is done and whose upgrades have not begun, so that nothing completes by itself.</summary>
public sealed class MissionsShare : IFixtureShare
{
    /// <summary>Makes a mission the current one, with only the given rows done.</summary>
    public static void Begin(GameManager game, int mission, params int[] doneRows)
    {
        var chain = game.Objectives;
        chain.CurrentMission.Value = mission;
        chain.FirstTimeUpdateMission.Value = true;
        for (var number = 1; number <= chain.MissionCount; number++)
        for (var row = 1; row <= Mission.Rows; row++)
            chain.ObjectiveDone(number, row).Value = number < mission || number == mission && doneRows.Contains(row);
        chain.UpdateSkipButtonIndex();
    }

    public void Write(Fixture fixture, GameManager game)
    {
        if (fixture == Fixture.MidGame)
            Begin(game, mission: 11, doneRows: 3);
        else if (fixture == Fixture.LateGame)
            Begin(game, mission: 50, doneRows: 1);
    }
}

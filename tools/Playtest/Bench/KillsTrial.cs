namespace Ironvale.Playtest;

/// <summary>What fifty kills in one frame cost the player's records: the tasks, the red dots and their one save.</summary>
static class KillsTrial
{
    const int Kills = 50;
    const int Rounds = 400;

    public static void Measure(Figures figures)
    {
        using var game = new GameDriver(new() { Save = PreparedSave.Late });
        game.StartFight();
        List<double> costs = [];
        for (int round = 0; round < Rounds; round++)
        {
            double start = Timing.Thread;
            for (int kill = 0; kill < Kills; kill++)
                TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 1);
            game.Records.CurrTaskInfo.Save();
            costs.Add(Timing.Thread - start);
            game.Step();
        }
        figures.AtMost("fiftyKillsMs", costs.Percentile(50), 0.5);
    }
}

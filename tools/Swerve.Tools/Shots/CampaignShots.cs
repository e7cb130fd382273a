namespace Swerve.Tools.Shots;

/// <summary>A level of each chapter in full swing, with the autopilot at the wheel.</summary>
sealed class CampaignShots : IShotSet
{
    static readonly (string Level, int Vehicle, float Seconds)[] Moments =
        [("1-2", 1, 12), ("2-3", 16, 14), ("2-6", 16, 27), ("3-9", 6, 16), ("4-2", 7, 15), ("5-2", 22, 12), ("6-1", 11, 14), ("7-19", 15, 12)];

    public IEnumerable<Shot> Shots => Moments.Select(moment => Shot.Raced($"race-level-{moment.Level}", moment.Level, game =>
    {
        var pilot = new Autopilot(game.SkipIntro(), seed: 1);
        for (var end = Time.Now + moment.Seconds; Time.Now < end && game.Referee.gameState != GameState.PreGameOver;)
            pilot.Drive();
    }, moment.Vehicle));
}

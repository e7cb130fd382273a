namespace Swerve.Game.Race;

/// <summary>The phases of a race. A pause only stops time, so <see cref="Paused"/> is never entered.</summary>
public enum GameState { Prepare, Intro, IntroFade, Playing, Paused, PreGameOver, GameOver }

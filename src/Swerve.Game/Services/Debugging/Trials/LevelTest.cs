namespace Swerve.Game.Services;

/// <summary>A button of the level picker. It doubles as a playground for sorting and searching.</summary>
public sealed class LevelTest : Component
{
    public const string GameScene = "Game";
    const int Sought = 7;

    static readonly PerRun<List<int>> Numbers = new(() => [1, 44, 32, 4, 56, 6, 7, 67, 19, 50]);

    public Level? level;
    public int levelid;

    int _head;
    int _end = lis.Count - 1;

    public static List<int> lis => Numbers.Value;

    public void OnClick()
    {
        Scene.Load(GameScene);
        Preferences.SetInt(UIGameConfig.LEVEL_TEST, levelid);
        LevelPassData.Instance.curLevel = level;
        LevelTestDialog.Instance.Hide();
    }

    protected override void OnFirstFrame()
    {
        lis.Sort();
        Log.Info(string.Join(' ', lis));
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.M))
            Log.Info($"{Bisect()}");
    }

    int Bisect()
    {
        while (_head <= _end)
        {
            var mid = (_head + _end) / 2;
            if (lis[mid] == Sought)
                return mid;
            (_head, _end) = Sought < lis[mid] ? (_head, mid - 1) : (mid + 1, _end);
        }
        return 0;
    }
}

public static class UIGameConfig
{
    public const string LEVEL_TEST = "Level_Test";
}

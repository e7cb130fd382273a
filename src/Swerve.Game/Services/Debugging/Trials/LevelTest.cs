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

    /// <summary>Puts the numbers in order twice over, telling the log how it goes.</summary>
    protected override void OnFirstFrame()
    {
        SelectionSort(lis);
        Log.Info(string.Join(' ', lis));
        QuickSort(lis, 0, lis.Count - 1);
        Log.Info(string.Join(' ', lis));
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.M))
            Log.Info($"{Bisect()}");
    }

    /// <summary>Each place in turn takes the smallest of those after it, and the log hears it; the last place is left with what remains.</summary>
    static void SelectionSort(List<int> numbers)
    {
        for (var place = 0; place < numbers.Count - 1; place++)
        {
            var smallest = place;
            for (var other = place + 1; other < numbers.Count; other++)
            {
                if (numbers[other] < numbers[smallest])
                    smallest = other;
            }
            (numbers[place], numbers[smallest]) = (numbers[smallest], numbers[place]);
            Log.Info($"{numbers[place]}");
        }
    }

    /// <summary>Sorts a range around its first number, then each side of it.</summary>
    public static void QuickSort(List<int> numbers, int low, int high)
    {
        if (low >= high)
            return;
        var (pivot, left, right) = (numbers[low], low, high);
        while (left < right)
        {
            while (left < right && numbers[right] >= pivot)
                right--;
            numbers[left] = numbers[right];
            while (left < right && numbers[left] <= pivot)
                left++;
            numbers[right] = numbers[left];
        }
        numbers[left] = pivot;
        QuickSort(numbers, low, left - 1);
        QuickSort(numbers, left + 1, high);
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

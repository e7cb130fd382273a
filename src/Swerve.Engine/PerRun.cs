namespace Swerve.Engine;

/// <summary>Single instances that last for one run, the way a static would last for one process.</summary>
public static class PerRun
{
    /// <summary>This run's one instance of a class, made on first use.</summary>
    public static T Single<T>() where T : class, new() => Slot<T>.Variable.Value;

    static class Slot<T> where T : class, new()
    {
        public static readonly PerRun<T> Variable = new(() => new T());
    }
}

/// <summary>A static variable that starts afresh with every run. Keep it in a <c>static readonly</c> field.</summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    readonly int _slot = RunState.NewSlot();

    /// <summary>This run's value.</summary>
    public T Value
    {
        get => (App.Current.State[_slot] as Cell ?? Store(initial is null ? default! : initial())).Content;
        set => Store(value);
    }

    Cell Store(T value)
    {
        var state = App.Current.State;
        var cell = (Cell)(state[_slot] ??= new Cell());
        cell.Content = value;
        return cell;
    }

    sealed class Cell : IDisposable
    {
        public T Content = default!;

        public void Dispose() => (Content as IDisposable)?.Dispose();
    }
}

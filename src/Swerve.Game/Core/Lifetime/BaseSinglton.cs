namespace Swerve.Game.Core;

public interface IBaseSinglton
{
    /// <summary>Start-up work that a caller asks for.</summary>
    void Build();

    /// <summary>Runs once, right after the instance was made.</summary>
    void Init();
}

/// <summary>A component that exists once, on an object of its own that survives scene loads. It is made on first use.</summary>
public abstract class BaseSinglton<T> : Component, IBaseSinglton where T : BaseSinglton<T>, new()
{
    static readonly PerRun<T?> Current = new();

    public static T Instance => Current.Value.IfAlive() ?? Create();

    public virtual void Init() { }

    public virtual void Build() { }

    static T Create()
    {
        var instance = Current.Value = new T();
        new Node("(Singlton)" + typeof(T).Name) { SurvivesSceneLoads = true }.Add(instance).Init();
        return instance;
    }
}

/// <summary>A plain object that exists once. It is made on first use, and can be reached while its <see cref="Init"/> runs.</summary>
public abstract class BaseSingltonWithoutComponent<T> : IBaseSinglton where T : BaseSingltonWithoutComponent<T>, new()
{
    static readonly PerRun<T?> Current = new();

    public static T Instance => Current.Value ?? Create();

    /// <summary>Forgets the instance, so that the next use makes a new one.</summary>
    public static void ClearToNull() => Current.Value = null;

    public virtual void Init() { }

    public virtual void Build() { }

    static T Create()
    {
        var instance = Current.Value = new T();
        instance.Init();
        return instance;
    }
}

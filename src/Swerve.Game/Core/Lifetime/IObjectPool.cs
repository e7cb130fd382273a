namespace Swerve.Game.Core;

public delegate T ObjectPoolObjectCreator<T>(ObjectPool<T> pool) where T : class, IPoolable;

public delegate void ObjectPoolObjectHandler<in T>(T poolObject);

public interface IPoolable
{
    /// <summary>The object's slot in its pool. Only the pool writes it.</summary>
    int poolIndex { get; set; }
}

public interface IObjectPool<T>
{
    /// <summary>The number of objects that are handed out.</summary>
    int liveObjects { get; }

    T Acquire();

    /// <summary>Takes back every live object.</summary>
    void Clear();

    /// <summary>Takes an object back. One that is free already, or belongs to another pool, is ignored.</summary>
    void Free(T poolObject);

    /// <summary>Takes an object back; with the flag set, one from another pool is an error.</summary>
    void Free(T poolObject, bool throwArgumentException);

    /// <summary>Takes back the live objects that meet a condition, and counts them.</summary>
    int FreeAll(Predicate<T> condition);

    /// <summary>Calls an action on every live object.</summary>
    void Perform(Action<T> action);
}

/*
 * Recycles objects by keeping them all in one array, split at liveObjects: slots below it are
 * handed out, the rest are free. Acquire hands out the first free object, and taking one back
 * swaps it with the last live one, so neither has to search. Each object carries its slot in
 * poolIndex, which Put writes together with the array; freeing relies on the two agreeing.
 */
namespace Swerve.Game.Core;

/// <summary>Objects made up front, then handed out and taken back in constant time. The live ones fill the first slots.</summary>
public class ObjectPool<T> : IObjectPool<T> where T : class, IPoolable
{
    const int DefaultSize = 16;
    const int GrowthFactor = 4;

    readonly Lock? _threadSync;
    T[] _poolObjects = [];

    public ObjectPool(ObjectPoolObjectCreator<T> creator, bool threadSafe = false)
        : this(creator, null, null, threadSafe) { }

    public ObjectPool(
        ObjectPoolObjectCreator<T> creator, ObjectPoolObjectHandler<T>? initializer, ObjectPoolObjectHandler<T>? deinitializer, bool threadSafe = false)
        : this(DefaultSize, creator, initializer, deinitializer, threadSafe) { }

    public ObjectPool(
        int initialSize, ObjectPoolObjectCreator<T> creator, ObjectPoolObjectHandler<T>? initializer, ObjectPoolObjectHandler<T>? deinitializer,
        bool threadSafe = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(initialSize, 1);
        _threadSync = threadSafe ? new Lock() : null;
        (Creator, Initializer, Deinitializer) = (creator, initializer, deinitializer);
        GrowTo(initialSize);
    }

    public ObjectPoolObjectCreator<T> Creator { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>Runs on every object as it is handed out.</summary>
    public ObjectPoolObjectHandler<T>? Initializer { get; set; }

    /// <summary>Runs on every object as it is taken back.</summary>
    public ObjectPoolObjectHandler<T>? Deinitializer { get; set; }

    public int liveObjects { get; private set; }

    public int LastLiveObjectIndex => liveObjects - 1;

    public T Acquire()
    {
        T poolObject;
        using (new Turn(_threadSync))
        {
            // Grows while one slot is still free: with 16 slots, the sixteenth Acquire first makes
            // 48 more objects, then hands out slot 15.
            if (liveObjects >= _poolObjects.Length - 1)
                GrowTo(_poolObjects.Length * GrowthFactor);
            poolObject = _poolObjects[liveObjects++];
        }
        // The lock is released by now, so a slow initializer does not hold up other threads.
        Initializer?.Invoke(poolObject);
        return poolObject;
    }

    public void Clear()
    {
        using var turn = new Turn(_threadSync);
        for (var i = 0; i < liveObjects; i++)
            Deinitializer?.Invoke(_poolObjects[i]);
        liveObjects = 0;
    }

    public void Free(T poolObject) => Free(poolObject, throwArgumentException: false);

    public void Free(T poolObject, bool throwArgumentException)
    {
        ArgumentNullException.ThrowIfNull(poolObject);
        using var turn = new Turn(_threadSync);
        var index = poolObject.poolIndex;
        // A free object of this pool sits beyond the live slots, so freeing it twice ends here and
        // the deinitializer does not run again.
        if (index > LastLiveObjectIndex)
            return;
        if (index >= 0 && _poolObjects[index] == poolObject)
        {
            TakeBack(poolObject);
        }
        else if (throwArgumentException)
        {
            throw new ArgumentException(
                $"The poolObject `{poolObject}` belongs to a different pool than this one, or the IPoolable.PoolIndex ({index}) was altered externally.",
                nameof(poolObject));
        }
    }

    public int FreeAll(Predicate<T> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        using var turn = new Turn(_threadSync);
        var (slot, freed) = (0, 0);
        // A freed slot receives the last live object, which is still untested, so the slot
        // advances only past objects that stay.
        while (slot < liveObjects)
        {
            if (condition(_poolObjects[slot]))
            {
                TakeBack(_poolObjects[slot]);
                freed++;
            }
            else
            {
                slot++;
            }
        }
        return freed;
    }

    public void Perform(Action<T> action)
    {
        using var turn = new Turn(_threadSync);
        // The action should not free objects: freeing the one in slot i moves the last live one
        // there, and the loop steps past it.
        for (var i = 0; i < liveObjects; i++)
            action(_poolObjects[i]);
    }

    void TakeBack(T poolObject)
    {
        // The deinitializer may free other objects and so move this one: its slot is read afterwards.
        Deinitializer?.Invoke(poolObject);
        // With 5 live objects, freeing slot 1 moves the object of slot 4 to slot 1 and the freed
        // one to slot 4. The order matters, as the second Put overwrites the index that the first
        // one reads.
        var lastLive = _poolObjects[--liveObjects];
        Put(lastLive, poolObject.poolIndex);
        Put(poolObject, liveObjects);
    }

    void GrowTo(int size)
    {
        var oldSize = _poolObjects.Length;
        Array.Resize(ref _poolObjects, size);
        for (var i = oldSize; i < size; i++)
            Put(Creator(this), i);
    }

    void Put(T poolObject, int slot) => (_poolObjects[slot], poolObject.poolIndex) = (poolObject, slot);

    /// <summary>Holds the pool's lock, if it has one.</summary>
    readonly ref struct Turn
    {
        readonly Lock? _gate;

        /// <summary>
        /// A thread may enter a Lock that it already holds, so a deinitializer can call Free on the
        /// same pool. Without a lock, both calls do nothing.
        /// </summary>
        public Turn(Lock? gate) => (_gate = gate)?.Enter();

        public void Dispose() => _gate?.Exit();
    }
}

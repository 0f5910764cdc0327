namespace Ashfang.Game.App;

/// <summary>A component of which a world has one, found in the scenes or made at first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>The one instance. Once it has been destroyed no other is made, and this stays the destroyed one.</summary>
    public static T Instance => Slot._instance ?? FindOrCreate();

    /// <summary>The instance if it is alive, without making one: for code that can run during teardown.</summary>
    public static T? Current => isQuitting ? null : Slot._instance;

    public static bool isQuitting => Slot.isQuitting;

    private static InstanceSlot Slot => World.Current.State<InstanceSlot>();

    protected override void OnDestroy() => Slot.isQuitting |= Slot._instance == this;

    private static T FindOrCreate()
    {
        if (Scenes.Find<T>() is { } found)
            return Slot._instance = found;

        // It is known before it wakes, so that its own creation can ask for it.
        var created = Slot._instance = new Node(typeof(T).Name).Add<T>();
        Scenes.Keep(created.Node);
        return created;
    }

    private sealed class InstanceSlot
    {
        public T? _instance;
        public bool isQuitting;
    }
}

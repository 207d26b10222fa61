namespace CManager;

/// <summary>A manager of which there is exactly one, made by the first read of <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : ManagerBase
    where T : Singleton<T>, new()
{
    private static int newIndex;
    private static T? instance;

    static Singleton() => Statics.OnReset(() => (newIndex, instance) = (0, null));

    protected Singleton()
    {
        if (++newIndex > 1)
            Log.Error("严重错误，单例不允许直接New！");
    }

    /// <summary>Null once a second object has been constructed, so that the mistake cannot go unnoticed.</summary>
    public static T Instance
    {
        get
        {
            var stored = GetInstance();
            return newIndex == 1 ? stored : null!;
        }
    }

    public static T GetInstance() => instance ??= new T();
}

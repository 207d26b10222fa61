namespace CManager;

/// <summary>A member of either event enumeration. Members with the same number are the same key.</summary>
public readonly record struct EventKey(int Number)
{
    public static implicit operator EventKey(EventEnum.E key) => new((int)key);

    public static implicit operator EventKey(CoreEventEnum.E key) => new((int)key);
}

/// <summary>Marks an owner as a view. Its handlers run after all others, so it shows data that is up to date.</summary>
public interface IViewOwner;

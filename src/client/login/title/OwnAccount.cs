using static Common.CommonEnum;

namespace CView;

/// <summary>
/// The account this copy of the game made for itself on its first start, kept in the store beside the save. An account
/// id is the only key to its roles, so it is drawn from 130 unforeseeable bits, and no two copies share one.
/// </summary>
public static class OwnAccount
{
    private const string Prefix = "tt";
    private const string Digits = "abcdefghijklmnopqrstuvwxyz234567";
    private const int Letters = 26;

    /// <summary>The account kept here, made and kept at the first call.</summary>
    public static string Get()
    {
        var store = LocalStorageManager.Instance;
        if (store.GetData(LOCAL_STORAGE_KEY.TOURIST_ID) is { Length: > 0 } kept)
            return kept;
        var made = Make();
        store.SaveData(LOCAL_STORAGE_KEY.TOURIST_ID, made);
        return made;
    }

    /// <summary>Lower-case letters and digits only, since these pass any account check and any address.</summary>
    public static string Make()
    {
        Span<byte> bytes = stackalloc byte[Letters];
        Device.FillUnguessable(bytes);
        Span<char> id = stackalloc char[Letters];
        for (var i = 0; i < Letters; i++)
            id[i] = Digits[bytes[i] % Digits.Length];
        return Prefix + new string(id);
    }
}

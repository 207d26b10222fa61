using Structs;

namespace CManager;

/// <summary>The model ids of a look that the server keeps: the body, then every part it wears.</summary>
public static class AvatarParts
{
    // The helmet and the weapons as well, since the world shows them and the role must look the same here.
    public static List<int> Of(AvatarInfo? look) =>
        look is null
            ? []
            :
            [
                .. new[]
                {
                    look.BodyUp,
                    look.Eye,
                    look.HairStyle,
                    look.Mouth,
                    look.Helmet,
                    look.BodyDown,
                    look.LeftWeapon,
                    look.RightWeapon,
                    look.Wing,
                    look.Cape,
                }
                    .Where(id => id is > 0 and <= int.MaxValue)
                    .Select(id => (int)id),
            ];
}

using System.Runtime.CompilerServices;
using Common;
using Structs;
using TwinTales.Server.Rules;

namespace TwinTales.Server.Tests.Rules;

/// <summary>The rules as the shipped tables make them, read once for all tests.</summary>
internal static class ShippedRules
{
    public static string TableFolder { get; } = Folder();

    public static GameRules Rules { get; } = GameRules.Load(TableFolder);

    public static Fighter Member(ulong uid, JobType job, int level) =>
        new(uid, $"队员{uid}", level, 0, job, new AvatarInfo { BodyUp = 1001, HairStyle = 1101 });

    /// <summary>A team of three at a level: a warrior, a mage and a paladin.</summary>
    public static Fighter[] Trio(int level) =>
        [Member(11, JobType.Warrior, level), Member(12, JobType.Magician, level), Member(13, JobType.Paladin, level)];

    private static string Folder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../content/Res/Table", Path.GetDirectoryName(thisFile)!);
}

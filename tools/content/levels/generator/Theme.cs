namespace TwinTales.Content.Levels;

/// <summary>The painter of ten levels. "content/levels/07-town-street" is painted by the class TownStreetTheme.</summary>
internal abstract class Theme
{
    public const int Levels = 10;

    /// <summary>The composition of each level.</summary>
    public abstract Action<Scene>[] Layouts { get; }

    /// <summary>The light of each level, used in turn.</summary>
    public virtual Light[] Lights =>
        [
            Light.Noon,
            Light.Morning,
            Light.Golden,
            Light.Noon,
            Light.Sunset,
            Light.Golden,
            Light.Night,
            Light.Morning,
            Light.Sunset,
            Light.Noon,
        ];
}

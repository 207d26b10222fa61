using static Common.CommonEnum;

namespace CView;

// A new level is seen: the level label swells and settles, and the player's figure stands in the level-up light.
public sealed partial class MainView
{
    // The effect table's level-up light, which rises from the feet.
    private const int LevelUpEffect = 7;
    private const float SwellScale = 1.5f;
    private const float SwellSeconds = 0.2f;
    private const float SettleSeconds = 0.35f;

    // The level the label last showed; none until the player's data first arrives, which is no level-up.
    private uint shownLevel;

    private void ShowLevel(uint level)
    {
        var rose = shownLevel != 0 && level > shownLevel;
        shownLevel = level;
        if (!rose)
            return;
        var label = binding.Lv_Text.Node;
        Tween.Scale(
            label,
            new(SwellScale),
            SwellSeconds,
            Ease.Out,
            () => Tween.Scale(label, Vector3.One, SettleSeconds)
        );
        if (
            BattlePlayerManager.Instance.BattleMainPlayer
                is BattlePlayer3D { IBPlayerEffectControl: { } effects } figure
            && figure.GetModelPoint(MODEL_POINT.FOOT_POINT) is { } feet
        )
            effects.PlayEffect(LevelUpEffect, null, feet.Position, Vector3.Zero);
    }
}

/*
 * Counts update passes to run a five-second card. OnCreate binds the controls before the first
 * ShowProgress, which writes to them; from then on OnFrame advances the count and redraws, or
 * reports completion through Ended. A press on the skip button reports through the same callback.
 */
using TwinTales.Client.SpotDiff.Adverts;
using TwinTales.Client.UI.Binding;

namespace TwinTales.Desktop;

/// <summary>Runs the card's countdown, and holds game time for as long as the card is there.</summary>
internal sealed class AdvertCard : Component
{
    private const int Seconds = 5;
    private const int Length = Seconds * Time.PassesPerSecond;
    private const int SkippableAfter = 2 * Time.PassesPerSecond;

    private static readonly string[] Digits = [.. Enumerable.Range(0, Seconds + 1).Select(digit => $"{digit}")];

    private readonly LocalAdvert_Binding binding = new();
    private int passes;

    public required Action<AdvertEvent> Ended { get; init; }

    protected override void OnCreate()
    {
        ObjectReference.Bind(Node, binding);
        binding.Skip_Button.Clicked += () => Ended(AdvertEvent.Skipped);
        ShowProgress();
    }

    protected override void OnEnable() => Time.Stopped = true;

    protected override void OnDisable() => Time.Stopped = false;

    protected override void OnFrame()
    {
        if (++passes < Length)
            ShowProgress();
        else
            Ended(AdvertEvent.Completed);
    }

    private void ShowProgress()
    {
        // The count stays below Length here, so whole seconds gone run from 0 to 4 and the text
        // from "5" to "1".
        binding.SecondsLeft_Text.Value = Digits[Seconds - passes / Time.PassesPerSecond];
        binding.Progress_Slider.Value = passes / (float)Length;
        // The button appears once two seconds' worth of passes are counted.
        binding.Skip_Button.Node.Active = passes >= SkippableAfter;
    }
}

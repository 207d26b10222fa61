using System.Collections;

namespace TwinTales.Engine;

/// <summary>Advances an iterator by one step each frame, until it ends or throws, or the node is destroyed.</summary>
public sealed class StepSequence : Component
{
    private IEnumerator? steps;

    public static StepSequence Run(SceneNode node, IEnumerator steps) => node.Add(new StepSequence { steps = steps });

    protected internal override void OnFrame()
    {
        var goesOn = false;
        try
        {
            goesOn = steps?.MoveNext() == true;
        }
        finally
        {
            if (!goesOn)
                Destroy();
        }
    }

    protected override void OnDestroy() => (steps as IDisposable)?.Dispose();
}

namespace TwinTales.Engine;

/// <summary>What the cameras see, drawn before the UI. The world fills it; a frame's list only says when.</summary>
public abstract class CameraLayer
{
    /// <summary>Gathers what the cameras see now.</summary>
    internal abstract void Fill();

    /// <summary>Leaves nothing to draw, as when the UI hides the whole window.</summary>
    internal abstract void Clear();
}

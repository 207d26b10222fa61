namespace TwinTales.Client.Framework.Resources;

/// <summary>Frees what it holds exactly once: when it is disposed of, or else when it is collected.</summary>
public class DisposeObject : IDisposable
{
    private bool m_IsDispose;

    ~DisposeObject() => Dispose(false);

    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    public void Dispose(bool isManual)
    {
        if (m_IsDispose)
            return;
        m_IsDispose = true;
        OnFree(isManual);
    }

    protected virtual void OnFree(bool isManual) { }
}

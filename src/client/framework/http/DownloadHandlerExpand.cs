namespace CManager;

/// <summary>Gathers a download's chunks between two frames. All handlers share one buffer: use one at a time.</summary>
public sealed class DownloadHandlerExpand : IDisposable
{
    public const int Capacity = 20 * 1024 * 1024;

    private static readonly byte[] dt = new byte[Capacity];

    private int index;
    private bool haveDt;

    /// <summary>How many bytes the last <see cref="GetDataEX"/> handed over.</summary>
    public int len { get; private set; }

    /// <summary>It was stopped or has overflowed, and refuses further data.</summary>
    public bool IsDeath { get; private set; }

    public bool ReceiveData(byte[] data, int dataLength)
    {
        IsDeath |= dataLength > Capacity - index;
        if (IsDeath)
            return false;
        Array.Copy(data, 0, dt, index, dataLength);
        index += dataLength;
        haveDt = true;
        return true;
    }

    /// <returns>The shared buffer, whose first <see cref="len"/> bytes are new; null if nothing is.</returns>
    public byte[]? GetDataEX()
    {
        if (!haveDt)
            return null;
        (len, index, haveDt) = (index, 0, false);
        return dt;
    }

    public void Stop() => IsDeath = true;

    public void Dispose() => Stop();
}

namespace TwinTales.Client.Framework.Startup;

/// <summary>
/// The packet registrar that start-up hands to <see cref="GameManager"/>. The network lies above the framework, so the
/// registrar is the one that knows how to give itself to the network.
/// </summary>
public interface IPacketRegistrar
{
    /// <summary>Hands the registrar to the network, which fills its op tables without connecting.</summary>
    void HandToNetwork();
}

namespace Wendlow.Platform;

/// <summary>How the machine reaches the internet at this moment.</summary>
public interface INetwork
{
    Reachability Reachability { get; }
}

/// <summary>The kinds of connection.</summary>
public enum Reachability
{
    NotReachable,
    CarrierNetwork,
    LocalNetwork,
}

/// <summary>The local services are always within reach.</summary>
public sealed class LocalNetwork : INetwork
{
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
}

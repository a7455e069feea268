using System.Net.NetworkInformation;

namespace Engine;

/// <summary>What the device knows of its network. Tests provide their own.</summary>
public class Connectivity
{
    private const int EchoTimeoutMilliseconds = 5000;

    /// <summary>
    /// Whether there is a way to the services. They all run on this machine, so it holds until somebody says
    /// otherwise, with or without a cable.
    /// </summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Pings an address. An empty one stands for this machine, which answers without anything being sent.</summary>
    public virtual EchoRequest Echo(string address) =>
        new(address.Length == 0 ? Task.FromResult(1) : Task.Run(() => Ping(address)));

    private static async Task<int> Ping(string address)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address, EchoTimeoutMilliseconds);
            return reply.Status == IPStatus.Success ? (int)Math.Max(1, reply.RoundtripTime) : EchoRequest.NoAnswer;
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException)
        {
            return EchoRequest.NoAnswer;
        }
    }
}

/*
 * Checks how the connection is watched, first in NetworkManager and then in the probe of
 * SystemNetwork. For the first the test class is itself the network: it is provided as INetwork,
 * counts the probes and answers as isReachable says. The second sends real requests to a loopback
 * server.
 */
using Limelight.Platform.Network;

namespace Limelight.Scenes.Tests.Ads;

public sealed class ConnectionTests : INetwork
{
    int probes;
    bool isReachable = true;

    Task<bool> INetwork.IsReachable() => Task.FromResult(isReachable);

    /// <summary>
    /// Counts the call and answers yes in one expression.
    /// </summary>
    Task<bool> INetwork.Probe(Uri address, CancellationToken abandoned) => Task.FromResult(++probes > 0);

    void INetwork.OpenSettings() { }

    [Theory]
    [InlineData("http://probe.test", 3)]
    [InlineData("", 0)]
    [InlineData("file:///etc/passwd", 0)]
    public void One_series_of_checks_runs_however_the_game_came_back_and_only_a_web_address_is_probed(string url, int expected)
    {
        using var world = new TestWorld();
        Outside.Provide<INetwork>(this);
        var manager = world.Add(new NetworkManager { _countDown = 5, _url = url });
        world.Wait(1);
        App.HasFocus = false;
        App.HasFocus = true;
        // The count starts after focus has gone and returned. One series with a _countDown of 5
        // makes three probes in the next 12 seconds; a second series started by the return would
        // push it higher.
        probes = 0;
        world.Wait(12);
        Assert.Equal((expected, true), (probes, manager.HasConnection));

        isReachable = false;
        // An unreachable network must end the connection without another probe, so the expected
        // count stays the same.
        world.Wait(5);
        Assert.Equal((expected, false), (probes, manager.HasConnection));
    }

    [Theory]
    [InlineData(true, "/there", true)]
    [InlineData(true, "/missing", false)]
    [InlineData(false, "/there", false)]
    public async Task A_probe_succeeds_only_on_a_good_answer_in_time(bool answers, string path, bool succeeds)
    {
        using var server = new LoopbackServer(answers) { Files = { ["/there"] = [] } };
        // The silent server gets a tenth of a second to keep the test short, the answering one 30
        // seconds so that a slow machine doesn't fail it.
        var network = new SystemNetwork(new() { timeoutSeconds = answers ? 30 : .1f });
        Assert.Equal(succeeds, await network.Probe(new(server.Address + path), CancellationToken.None));
    }
}

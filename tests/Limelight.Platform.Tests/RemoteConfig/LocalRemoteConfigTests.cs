using System.Net;
using System.Net.Sockets;
using System.Text;
using Limelight.Platform.RemoteConfig;

namespace Limelight.Platform.Tests.RemoteConfig;

public sealed class LocalRemoteConfigTests : IDisposable
{
    readonly TestWorld world = new();
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public LocalRemoteConfigTests() => server.Start();

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    [Fact]
    public async Task What_the_server_holds_counts_once_it_is_activated()
    {
        var service = Service();
        await service.SetDefaults(new Dictionary<string, string> { ["clock"] = "180", ["other"] = "1" });
        await Task.WhenAll(service.Fetch(), Answer("200 OK", """{"clock": 120, "unit": "abc"}"""));
        Assert.Equal(new("180", ValueSource.Default), service.GetValue("clock"));

        await service.Activate();
        Assert.Equal(
            [new("120", ValueSource.Remote), new("abc", ValueSource.Remote), new("1", ValueSource.Default), new("", ValueSource.Static)],
            ((string[])["clock", "unit", "other", "unknown"]).Select(service.GetValue));
    }

    [Theory]
    [InlineData("429 Too Many Requests", "", 0, FetchFailureReason.Throttled)]
    [InlineData("500 Oops", "{}", 0, FetchFailureReason.Error)]
    [InlineData("200 OK", "<html>", 0, FetchFailureReason.Error)]
    [InlineData("200 OK", "[1]", 0, FetchFailureReason.Error)]
    [InlineData("200 OK", "{}", 1 << 20, FetchFailureReason.Error)]
    public async Task A_bad_answer_is_a_failed_fetch(string status, string body, int padding, FetchFailureReason reason)
    {
        _ = Answer(status, body + new string(' ', padding));
        await AssertFails(Service(), reason);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_server_that_hangs_or_refuses_is_a_failed_fetch(bool refuses)
    {
        var service = Service(timeoutSeconds: .1f);
        if (refuses) server.Stop();
        await AssertFails(service, FetchFailureReason.Error);
    }

    static async Task AssertFails(LocalRemoteConfig service, FetchFailureReason reason)
    {
        await Assert.ThrowsAnyAsync<Exception>(service.Fetch);
        Assert.Equal((LastFetchStatus.Failure, reason), (service.LastFetch.Status, service.LastFetch.FailureReason));
    }

    LocalRemoteConfig Service(float timeoutSeconds = 30) =>
        new(new() { url = $"http://{server.LocalEndpoint}/config", timeoutSeconds = timeoutSeconds });

    async Task Answer(string status, string body)
    {
        using var client = await server.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        while (await request.ReadLineAsync() is not (null or "")) { }
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
    }
}

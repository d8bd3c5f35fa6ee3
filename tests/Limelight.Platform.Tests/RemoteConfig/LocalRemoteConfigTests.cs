/*
 * Checks a remote configuration service against a small HTTP server on this machine. Values go
 * through Fetch and then Activate, and GetValue tells both the value and where it came from. The
 * failure tests share AssertFails, which wants an exception from Fetch as well as a matching
 * record in LastFetch.
 */
using System.Text;
using Limelight.Platform.RemoteConfig;

namespace Limelight.Platform.Tests.RemoteConfig;

public sealed class LocalRemoteConfigTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task What_the_server_holds_counts_once_it_is_activated()
    {
        using var server = Answering("200 OK", """{"clock": 120, "unit": "abc"}""");
        var service = Service(server);
        await service.SetDefaults(new Dictionary<string, string> { ["clock"] = "180", ["other"] = "1" });
        await service.Fetch();
        // The server's 120 has been fetched but not activated, so the default still counts.
        Assert.Equal(new("180", ValueSource.Default), service.GetValue("clock"));

        await service.Activate();
        // The number arrives as text, a key that the server lacks keeps its default, and one known
        // to neither is empty and Static.
        Assert.Equal(
            [new("120", ValueSource.Remote), new("abc", ValueSource.Remote), new("1", ValueSource.Default),
                new("", ValueSource.Static)],
            ((string[])["clock", "unit", "other", "unknown"]).Select(service.GetValue));
    }

    /// <summary>
    /// Of these answers just the 429 counts as throttling. A repeated key is refused, and the last
    /// row is valid JSON made too long by a mebibyte of spaces.
    /// </summary>
    [Theory]
    [InlineData("429 Too Many Requests", "", 0, FetchFailureReason.Throttled)]
    [InlineData("500 Oops", "{}", 0, FetchFailureReason.Error)]
    [InlineData("200 OK", "<html>", 0, FetchFailureReason.Error)]
    [InlineData("200 OK", "[1]", 0, FetchFailureReason.Error)]
    [InlineData("200 OK", """{"clock": 120, "clock": 90}""", 0, FetchFailureReason.Error)]
    [InlineData("200 OK", "{}", 1 << 20, FetchFailureReason.Error)]
    public async Task A_bad_answer_is_a_failed_fetch(string status, string body, int padding, FetchFailureReason reason)
    {
        using var server = Answering(status, body + new string(' ', padding));
        await AssertFails(Service(server), reason);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_server_that_hangs_or_refuses_is_a_failed_fetch(bool refuses)
    {
        using var server = new LoopbackServer(answers: false);
        // The short limit keeps the hanging case quick. The service takes the address here, before
        // the server may be closed.
        var service = Service(server, timeoutSeconds: .1f);
        // The using statement disposes of the server again at the end, so Dispose must bear a
        // second call.
        if (refuses) server.Dispose();
        await AssertFails(service, FetchFailureReason.Error);
    }

    static async Task AssertFails(LocalRemoteConfig service, FetchFailureReason reason)
    {
        await Assert.ThrowsAnyAsync<Exception>(service.Fetch);
        Assert.Equal((LastFetchStatus.Failure, reason), (service.LastFetch.Status, service.LastFetch.FailureReason));
    }

    static LocalRemoteConfig Service(LoopbackServer server, float timeoutSeconds = 30) =>
        new(new() { url = $"{server.Address}/config", timeoutSeconds = timeoutSeconds });

    static LoopbackServer Answering(string status, string body) =>
        new() { Status = status, Files = { ["/config"] = Encoding.UTF8.GetBytes(body) } };
}

/*
 * Checks how remote settings move from registered defaults, through a fetch, to the values in
 * force. Tests that need a server answer write it as remote_config.json in the temporary data
 * folder; the service reads that in place of a network. Each call goes through Answer, which steps
 * one frame, so the order of Answer calls is the order of service work. Fetched values stay out of
 * sight until ActivateAsync, and the source on a RemoteValue tells which layer answered.
 */
using Heist.Services.RemoteConfig;

namespace Heist.Services.Tests.RemoteConfig;

public class RemoteConfigTests : ServicesTest
{
    /// <summary>
    /// One int, one float and one string. 0.25 is exact in binary, so it can be compared without a
    /// tolerance, and a German culture would write it with a comma.
    /// </summary>
    private static readonly Dictionary<string, object> s_defaults = new() { ["Test"] = 5, ["Speed"] = 0.25f, ["Title"] = "Night" };

    private IRemoteConfigService Remote => Services.RemoteConfig;

    private void WriteServer(string json) => File.WriteAllText(Folder.File("remote_config.json"), json);

    [Fact]
    public void Fetched_values_replace_the_defaults_only_once_activated()
    {
        // German uses a decimal comma, so culture-dependent reading or writing of 0.5 would show
        // up below.
        using var culture = new CultureScope("de-DE");
        WriteServer("""{ "Test": 7, "Speed": 0.5, "Flag": true }""");
        Answer(Remote.SetDefaultsAsync(s_defaults));

        var fetch = Answer(Remote.FetchAsync());
        // Read before the next Answer steps the host again, because LastFetch must carry exactly
        // this time.
        var fetchedAt = Host.Clock.UtcNow;
        var beforeActivation = Remote.GetValue("Test");
        var activation = Answer(Remote.ActivateAsync());

        Assert.True(fetch.Succeeded);
        Assert.Equal(new RemoteFetchInfo(RemoteFetchStatus.Success, fetchedAt), Remote.LastFetch);
        Assert.Equal(new RemoteValue("5", RemoteValueSource.Default), beforeActivation);
        Assert.True(activation.Succeeded);
        Assert.Equal(new RemoteValue("7", RemoteValueSource.Remote), Remote.GetValue("Test"));
        Assert.True(Remote.GetValue("Speed").TryGetFloat(out var speed));
        Assert.Equal(0.5f, speed);
        Assert.Equal(true, Remote.GetValue("Flag").Typed);
        Assert.Equal(new RemoteValue("Night", RemoteValueSource.Default), Remote.GetValue("Title"));
        // A key in neither the server's values nor the defaults still gives a value, marked
        // Static.
        Assert.Equal(new RemoteValue(string.Empty, RemoteValueSource.Static), Remote.GetValue("Unknown"));
    }

    [Fact]
    public void Defaults_are_kept_as_invariant_texts()
    {
        using var culture = new CultureScope("de-DE");

        Answer(Remote.SetDefaultsAsync(s_defaults));

        Assert.Equal("0.25", Remote.GetValue("Speed").Text);
        Assert.Equal(0.25f, Remote.GetValue("Speed").Typed);
    }

    [Fact]
    public void Defaults_of_another_type_are_rejected_as_a_whole()
    {
        Answer(Remote.SetDefaultsAsync(s_defaults));

        // "Test" = 9 is acceptable by itself; the DateTime beside it sinks the whole set, so
        // "Test" still reads 5.
        var result = Answer(Remote.SetDefaultsAsync(new Dictionary<string, object> { ["Test"] = 9, ["When"] = DateTime.UtcNow }));

        Assert.Equal(ServiceStatus.Rejected, result.Status);
        Assert.Equal("5", Remote.GetValue("Test").Text);
    }

    [Fact]
    public void No_server_file_is_a_successful_fetch_without_values()
    {
        Answer(Remote.SetDefaultsAsync(s_defaults));

        // No file was written, which counts as an empty answer: activation succeeds too, where a
        // failed fetch would make it NotFound.
        Assert.True(Answer(Remote.FetchAsync()).Succeeded);
        Assert.True(Answer(Remote.ActivateAsync()).Succeeded);
        Assert.Equal(RemoteValueSource.Default, Remote.GetValue("Test").Source);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "Test": null }""")]
    [InlineData("""{ "Test": { "nested": 1 } }""")]
    [InlineData(null)]
    public void A_failed_fetch_leaves_nothing_to_activate_and_the_defaults_current(string? server)
    {
        // The null case stands for a failing connection. The file is valid here, so only the
        // planned fault can make the fetch fail.
        if (server is null)
        {
            WriteServer("""{ "Test": 7 }""");
            Faults.FailNext(ServiceOperation.RemoteFetch, new ServiceFault(ServiceStatus.Failed, "offline"));
        }
        else
        {
            WriteServer(server);
        }

        Answer(Remote.SetDefaultsAsync(s_defaults));

        var fetch = Answer(Remote.FetchAsync());
        var activation = Answer(Remote.ActivateAsync());

        Assert.Equal(ServiceStatus.Failed, fetch.Status);
        Assert.Equal(new RemoteFetchInfo(RemoteFetchStatus.Failure, null), Remote.LastFetch);
        Assert.Equal(ServiceStatus.NotFound, activation.Status);
        Assert.Equal(new RemoteValue("5", RemoteValueSource.Default), Remote.GetValue("Test"));
    }

    [Fact]
    public void A_fetch_is_pending_until_it_answers()
    {
        var fetch = Remote.FetchAsync();

        // Checked before any frame runs, so the call itself must set Pending.
        Assert.Equal(RemoteFetchStatus.Pending, Remote.LastFetch.Status);
        Answer(fetch);
        Assert.Equal(RemoteFetchStatus.Success, Remote.LastFetch.Status);
    }
}

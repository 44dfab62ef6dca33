/*
 * Checks how AddressableService shares, caches and releases asset loads on top of the platform's
 * catalogue. Each test starts a host with "Hero" and "Level" registered, requests assets by key,
 * by reference or as a group, and compares the results with the two template fields.
 * Platform.Assets.LoadsStarted is the measure of sharing: a request answered from the cache leaves
 * it unchanged. StartHost comes first in each test, because the catalogue is reached through the
 * static Platform.
 */
using Arena.Engine;
using Arena.Engine.Assets;
using Arena.Engine.Scenes;
using Arena.Game.Data.Static.Audio;
using Arena.Game.Logic.General.Services;
using Arena.Game.Tests.Support;

namespace Arena.Game.Tests.Bootstrap;

// Catalogue loads complete in the next update step, so one frame settles every load started before it.
public sealed class AddressableServiceTests
{
    /// <summary>
    /// The build actions are empty because the tests compare the template objects themselves and
    /// never build a scene object from them.
    /// </summary>
    private readonly Template _hero = new("Hero", _ => { });
    private readonly Template _level = new("Level", _ => { });

    [Fact]
    public void Two_requests_before_the_load_finishes_share_one_catalogue_load()
    {
        using var host = StartHost();
        var service = new AddressableService();

        var first = service.LoadAsync<Template>("Hero");
        var second = service.LoadAsync<Template>("Hero");
        // Shows that the first load was still pending when the second request came; with a
        // finished load the test would prove nothing about requests that overlap.
        Assert.False(first.IsCompleted);
        host.RunFrame(1f / 60f);

        Assert.Equal(1, Platform.Assets.LoadsStarted);
        Assert.Same(_hero, first.Result);
        Assert.Same(_hero, second.Result);
    }

    [Fact]
    public void A_request_for_a_loaded_key_completes_within_the_call_without_a_new_load()
    {
        using var host = StartHost();
        var service = new AddressableService();
        _ = service.LoadAsync<Template>("Hero");
        host.RunFrame(1f / 60f);

        var again = service.LoadAsync<Template>("Hero");

        // No frame runs between the request and this check, so the task must have finished inside
        // the call.
        Assert.True(again.IsCompletedSuccessfully);
        Assert.Same(_hero, again.Result);
        Assert.Equal(1, Platform.Assets.LoadsStarted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reference_and_a_key_naming_the_same_identifier_share_one_entry(bool byKeyFirst)
    {
        using var host = StartHost();
        var service = new AddressableService();
        var reference = new AssetReference<Template>("Hero");

        // Whichever form comes first creates the entry and the other has to find it, so both
        // orders are tried.
        var first = byKeyFirst ? service.LoadAsync<Template>("Hero") : service.LoadAsync(reference);
        var second = byKeyFirst ? service.LoadAsync(reference) : service.LoadAsync<Template>("Hero");
        host.RunFrame(1f / 60f);

        Assert.Equal(1, Platform.Assets.LoadsStarted);
        Assert.Same(_hero, first.Result);
        Assert.Same(_hero, second.Result);
    }

    [Fact]
    public void A_group_keeps_the_order_of_its_references_and_loads_a_repeated_one_once()
    {
        using var host = StartHost();
        var service = new AddressableService();
        _ = service.LoadAsync<Template>("Level");
        host.RunFrame(1f / 60f);

        // "Level" is already loaded, so it is ready before "Hero", which comes first.
        var group = service.LoadAsync(new[]
        {
            new AssetReference<Template>("Hero"),
            new AssetReference<Template>("Level"),
            new AssetReference<Template>("Hero"),
        });
        host.RunFrame(1f / 60f);

        Assert.Equal(new[] { _hero, _level, _hero }, group.Result);
        // One load for "Level" before the group and one for "Hero" within it, although the group
        // lists "Hero" twice: 1 + 1 = 2.
        Assert.Equal(2, Platform.Assets.LoadsStarted);
    }

    [Fact]
    public void An_empty_group_completes_within_the_call()
    {
        using var host = StartHost();

        // No frame is run here: with nothing to wait for, the group has to be complete as soon as
        // it is returned.
        var group = new AddressableService().LoadAsync(Array.Empty<AssetReference<Template>>());

        Assert.True(group.IsCompletedSuccessfully);
        Assert.Empty(group.Result);
    }

    [Fact]
    public void Releasing_a_key_makes_the_next_request_load_it_again_and_an_unknown_key_changes_nothing()
    {
        using var host = StartHost();
        var service = new AddressableService();
        _ = service.LoadAsync<Template>("Hero");
        host.RunFrame(1f / 60f);

        // Releasing a key that was never requested must leave "Hero" cached, which the completed
        // request on the next line shows.
        service.ReleaseAsset("Unknown");
        Assert.True(service.LoadAsync<Template>("Hero").IsCompleted);
        service.ReleaseAsset("Hero");
        var reloaded = service.LoadAsync<Template>("Hero");

        // A pending task shows that the release dropped the cached entry. The same template comes
        // back after the frame, but through a second catalogue load.
        Assert.False(reloaded.IsCompleted);
        host.RunFrame(1f / 60f);
        Assert.Same(_hero, reloaded.Result);
        Assert.Equal(2, Platform.Assets.LoadsStarted);
    }

    [Fact]
    public void A_failed_key_fails_the_waiting_requests_and_every_later_one_with_the_same_error()
    {
        using var host = StartHost();
        var service = new AddressableService();

        var first = service.LoadAsync<Template>("Missing");
        var waiting = service.LoadAsync<Template>("Missing");
        host.RunFrame(1f / 60f);
        // These two requests come after the failure and no further frame is run, so the stored
        // failure has to answer them within the call.
        var later = service.LoadAsync<Template>("Missing");
        var byReference = service.LoadAsync(new AssetReference<Template>("Missing"));

        // Task.Exception wraps the failure in an AggregateException, so the inner exception is
        // what the tests compare. Finding the same instance in all four tasks shows that they
        // share one failure, and the load count of 1 shows that it was not retried.
        var error = Assert.IsType<AssetLoadException>(first.Exception!.InnerException);
        Assert.Contains("Missing", error.Message, StringComparison.Ordinal);
        Assert.Same(error, waiting.Exception!.InnerException);
        Assert.True(later.IsFaulted);
        Assert.Same(error, later.Exception!.InnerException);
        Assert.Same(error, byReference.Exception!.InnerException);
        Assert.Equal(1, Platform.Assets.LoadsStarted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_key_cached_with_another_type_fails_naming_the_key_and_both_types(bool loadedBefore)
    {
        using var host = StartHost();
        var service = new AddressableService();
        var asTemplate = service.LoadAsync<Template>("Hero");
        // With true, the template is already cached when the settings are requested; with false,
        // both requests are open at once. In either case only the request with the wrong type may
        // fail, and the earlier one still gets its template.
        if (loadedBefore)
        {
            host.RunFrame(1f / 60f);
        }

        var asSettings = service.LoadAsync<AudioSettings>("Hero");
        host.RunFrame(1f / 60f);

        Assert.Same(_hero, asTemplate.Result);
        var error = Assert.IsType<AssetLoadException>(asSettings.Exception!.InnerException);
        Assert.Equal("Hero", error.Key);
        Assert.Contains("'Hero'", error.Message, StringComparison.Ordinal);
        Assert.Contains(typeof(Template).FullName!, error.Message, StringComparison.Ordinal);
        Assert.Contains(typeof(AudioSettings).FullName!, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_first_load_that_finds_an_asset_of_another_type_fails_the_same_way()
    {
        using var host = StartHost();

        // No earlier request has fixed the type here: the mismatch appears only when the catalogue
        // delivers a Template for a request that wants AudioSettings.
        var asSettings = new AddressableService().LoadAsync<AudioSettings>("Hero");
        host.RunFrame(1f / 60f);

        var error = Assert.IsType<AssetLoadException>(asSettings.Exception!.InnerException);
        Assert.Contains(typeof(Template).FullName!, error.Message, StringComparison.Ordinal);
        Assert.Contains(typeof(AudioSettings).FullName!, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_key_or_reference_fails_the_task_saying_so_and_loads_nothing(string? key)
    {
        using var host = StartHost();
        var service = new AddressableService();

        var byKey = service.LoadAsync<Template>(key!);
        var byReference = service.LoadAsync(new AssetReference<AudioSettings>(key!));
        // The group mixes a valid reference with an empty one. The empty one fails the whole
        // group, while "Hero" accounts for the single load counted at the end.
        var inGroup = service.LoadAsync([new AssetReference<Template>("Hero"), new AssetReference<Template>(key!)]);
        // Releasing an empty key has to pass without throwing, just as the requests above report
        // their error through the task and not from the call.
        service.ReleaseAsset(key!);
        host.RunFrame(1f / 60f);

        var keyError = Assert.IsType<AssetLoadException>(byKey.Exception!.InnerException);
        Assert.Contains("empty key", keyError.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(Template), keyError.Message, StringComparison.Ordinal);
        var referenceError = Assert.IsType<AssetLoadException>(byReference.Exception!.InnerException);
        Assert.Contains("empty asset reference", referenceError.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(AudioSettings), referenceError.Message, StringComparison.Ordinal);
        Assert.IsType<AssetLoadException>(inGroup.Exception!.InnerException);
        Assert.Equal(1, Platform.Assets.LoadsStarted);
    }

    [Fact]
    public void Repeat_loads_of_loaded_assets_return_one_finished_task_and_allocate_nothing()
    {
        using var host = StartHost();
        var service = new AddressableService();
        var reference = new AssetReference<Template>("Level");
        // All three keys are settled before measuring, "Missing" with a failure, because a first
        // request has to start a load and create its entry.
        _ = service.LoadAsync<Template>("Hero");
        _ = service.LoadAsync(reference);
        _ = service.LoadAsync<Template>("Missing");
        host.RunFrame(1f / 60f);
        // These are the finished tasks that each repeat must return. Asking for them before the
        // measurement also keeps one-time allocations out of it.
        var hero = service.LoadAsync<Template>("Hero");
        var level = service.LoadAsync(reference);
        var missing = service.LoadAsync<Template>("Missing");

        // The counter covers this thread only. Inside the measured span the matches are added up
        // in an int and asserted afterwards, so that no assertion can allocate there: 100 rounds
        // of 3 requests give 300.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var same = 0;
        for (var i = 0; i < 100; i++)
        {
            same += ReferenceEquals(hero, service.LoadAsync<Template>("Hero")) ? 1 : 0;
            same += ReferenceEquals(level, service.LoadAsync(reference)) ? 1 : 0;
            same += ReferenceEquals(missing, service.LoadAsync<Template>("Missing")) ? 1 : 0;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(300, same);
        Assert.Same(_hero, hero.Result);
        Assert.Same(_level, level.Result);
        Assert.True(missing.IsFaulted);
        Assert.Equal(3, Platform.Assets.LoadsStarted);
    }

    /// <summary>
    /// Registers the templates by factory, without files, and leaves "Missing" unregistered so that
    /// requests for it fail. The caller owns the returned host and disposes it.
    /// </summary>
    private Engine.Hosting.HeadlessHost StartHost()
    {
        var host = GameTestHost.Create(out _);
        Platform.Assets.Register("Hero", () => _hero);
        Platform.Assets.Register("Level", () => _level);
        return host;
    }
}

/*
 * Exercises connectivity probing, currency rates and purchase reporting against a local HTTP
 * server whose answers each test scripts. Addresses go in through the settings callback of the
 * stage, and the server's request log then shows what was asked and in which order. Replies arrive
 * asynchronously, so the tests wait on a condition before asserting. xUnit builds a new instance
 * per test, so no request log carries over.
 */
namespace Services.Tests;

public sealed class NetworkTests : IDisposable
{
    /// <summary>
    /// Only "eur" and "btc" are usable; the text, zero and negative entries must all convert to 0,
    /// like a missing code. Rates are units per dollar, so amounts are divided: 3 EUR / 0.5 = 6
    /// dollars.
    /// </summary>
    private const string Rates = """{"date":"2027-03-10","usd":{"bad":"x","nil":0,"neg":-2,"btc":1.5e-5,"eur":0.5}}""";

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_connection_follows_the_last_probe_and_the_devices_own_report()
    {
        using var stage = new ServicesStage(settings =>
            settings.Addresses.ConnectivityCheck = _server.Answer("/probe", 304)
        );
        LoopbackServer.Await(stage, () => !Network.HasConnection);

        _server.Answer("/probe", 204);
        // Runs past the wait between probes, yet short enough that exactly two requests are logged
        // below.
        stage.Run(5.1f);
        LoopbackServer.Await(stage, () => Network.HasConnection);
        Assert.Equal(["HEAD /probe", "HEAD /probe"], _server.Requests);

        // The last probe succeeded, so this shows that the device's report alone is enough to deny
        // a connection.
        World.Service<Connectivity>().IsReachable = false;
        Assert.False(Network.HasConnection);
    }

    [Fact]
    public void A_probe_sent_on_to_a_sign_in_page_is_not_connected()
    {
        using var stage = new ServicesStage(settings =>
            settings.Addresses.ConnectivityCheck = _server.Redirect("/probe", _server.Answer("/portal", 200))
        );
        LoopbackServer.Await(stage, () => !Network.HasConnection);
        // The log has no request for /portal: the redirect itself counts as failure, and its 200
        // is never fetched.
        Assert.Equal(["HEAD /probe"], _server.Requests);
    }

    [Fact]
    public void Stopping_a_routine_before_any_has_run_makes_the_runner_and_stops_nothing()
    {
        using var stage = new Stage();
        RoutineRunner.Stop(null);
        Assert.NotNull(World.Find<RoutineRunner>());
    }

    /// <summary>
    /// The 500 case carries a valid body, so the status alone must rule it out; the others fail on
    /// unparsable text and on JSON without rates.
    /// </summary>
    [Theory, InlineData(500, Rates), InlineData(200, "<html>"), InlineData(200, "{}")]
    public void Rates_come_from_the_next_address_when_the_first_is_no_use(int status, string body)
    {
        using var stage = new ServicesStage(settings =>
            settings.Addresses.UsdRateUris = [
                _server.Answer("/mirror", status, body),
                _server.Answer("/host", 200, Rates),
            ]
        );
        // Until a download has arrived, conversion gives 0 rather than failing.
        Assert.Equal(0, UsdCurrency.GetFrom(3, "EUR"));
        LoopbackServer.Await(stage, () => UsdCurrency.GetFrom(3, "EUR") == 6);

        Assert.Equal(["GET /mirror", "GET /host"], _server.Requests);
        Assert.Equal(66_666.67f, UsdCurrency.GetFrom(1, "BTC"), 0.1f);
        Assert.All(["bad", "nil", "neg", "xyz"], code => Assert.Equal(0, UsdCurrency.GetFrom(1, code)));
    }

    [Fact]
    public void A_failed_download_is_tried_again_and_purchases_are_then_reported_in_dollars()
    {
        using var stage = new ServicesStage(settings =>
            settings.Addresses.UsdRateUris = [_server.Answer("/host", 503)]
        );
        // The 503 must be served before the answer changes, or the first attempt could succeed and
        // no retry would be tested.
        LoopbackServer.Await(stage, () => !_server.Requests.IsEmpty);
        _server.Answer("/host", 200, Rates);
        LoopbackServer.Await(stage, () => UsdCurrency.GetFrom(1, "EUR") > 0, secondsEach: 1);

        stage.WithAdsLoaded();
        Analytics.SendIapRevenue(new("gems", "Gems", ProductType.Consumable, 1.25m, "1,25 €", "EUR", 1));
        Assert.Equal(
            ["""{"priceMicros":1250000,"currency":"EUR","productId":"gems","quantity":1}"""],
            stage.Reported("purchase")
        );
        // 1.25 EUR / 0.5 = 2.5 dollars here, while the report above keeps the euro price in
        // millionths.
        Assert.Equal(
            ["""{"productId":"gems","currencyCode":"USD","quantity":1,"unitPrice":2.5}"""],
            stage.Reported("transaction", "Tenjin")
        );
    }
}

/*
 * Checks what the two analytics services write to their files in the data folder, one JSON object
 * a line. Tests log through AnalyticsManager or the application's own start, resume and quit, then
 * read the lines back with Events, which the achievement tests use too.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tarnhollow.Tests;

public class AnalyticsTests
{
    private readonly MemoryFolder _data = new();

    /// <summary>A service's events, without their times and with single quotes.</summary>
    public static List<string> Events(DataFolder data, string service) =>
    [
        .. Encoding.UTF8.GetString(data.Read($"analytics-{service}.jsonl") ?? []).Split('\n')[..^1].Select(line =>
        {
            // The time differs from run to run, so it is removed to let whole lines be compared as
            // text. The piece after the last newline was already cut off by the range above.
            var json = JsonNode.Parse(line)!.AsObject();
            json.Remove("time");
            return json.ToJsonString().Replace('"', '\'');
        }),
    ];

    [Fact]
    public void BothServicesHearARunButTheAppServiceMissesItsStart()
    {
        var app = BareApp.Start(_data, host: new HeadlessHost { SystemLanguage = "Dutch" });
        Scenes.Load(Constants.SCENE_NAME_MAIN_MENU);
        // The clock stops just past 2.9, which goes with the TimeSpent of 2 in AppEnd; a longer
        // wait changes the expected text.
        app.WaitUntil(() => Time.Now > 2.9);
        AnalyticsManager.Instance.LogRoomEnd("Room", success: true, goldStar: true, attributes: null);
        AnalyticsManager.Instance.LogCreditsSpent("Kelvy", 1, 5);
        // Resuming gives the app service the activate line between the spent credits and AppEnd.
        Application.Resume();
        Application.Quit();

        const string Spent = "'attributes':{'CharacterName':'Kelvy','CostumeNumber':1,'StarsSpent':5}}";
        const string End = "'name':'AppEnd','attributes':{'GameLocation':'MainMenu','TimeSpent':2}}";
        Assert.Equal(
            [
                "{'kind':'custom','name':'AppStart','attributes':{'AppLaunchCount':1,'Language':'Dutch'}}",
                "{'kind':'levelEnd','name':'Room','score':1,'success':true,'attributes':{}}",
                "{'kind':'custom','name':'credits_spent'," + Spent,
                "{'kind':'custom'," + End,
            ],
            Events(_data, "gameplay"));
        // Leading activate lines are skipped, however many there are. The first line after them is
        // RoomEnd, which shows that AppStart did not reach this service.
        Assert.Equal(
            [
                "{'kind':'event','name':'RoomEnd','attributes':{}}",
                "{'kind':'event','name':'credits_spent','valueToSum':5," + Spent,
                "{'kind':'activate'}",
                "{'kind':'event'," + End,
            ],
            Events(_data, "app").SkipWhile(line => line == "{'kind':'activate'}"));
    }

    [Fact]
    public void TheFilesStayBoundedAndKeepTheLatestEvents()
    {
        BareApp.Start(_data).Step();
        // A newline must be escaped to keep an event on one line, so this text takes at least 1000
        // bytes, and 2000 events would take 2 MB per service if nothing were dropped. NaN has no
        // JSON number, yet must not stop the logging.
        var attributes = new Dictionary<string, object> { ["Text"] = new string('\n', 500), ["Odd"] = float.NaN };
        for (var i = 0; i < 2000; i++)
            AnalyticsManager.Instance.LogEvent("Noise", attributes);
        AnalyticsManager.Instance.LogEvent("Last");

        // The lower bound matters too: a log that was simply emptied when full would lose the
        // recent events.
        Assert.InRange(_data.Names.Sum(name => _data.Read(name)!.Length), 500_000, 1_100_000);
        Assert.Contains("Last", Events(_data, "app")[^1]);
    }
}

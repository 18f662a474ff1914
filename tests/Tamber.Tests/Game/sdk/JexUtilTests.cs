/*
 * Checks what happens to data on its way between C# and Java: dictionaries become JSON, records
 * become entity objects and back, and the bridge logs as its debug switch allows. The dictionary
 * test needs no engine, the logger test runs on a bare host, and the record test needs SdkWorld
 * for its Java objects. In the logger test the order of calls is the point, since the same call is
 * made with debug off and on.
 */
using System.Collections;
using System.Collections.Specialized;
using JexSDK;
using JexSDK.Android;
using Tamber.Engine;

namespace Tamber.Tests.Game.sdk;

public sealed class JexUtilTests
{
    /// <summary>
    /// An OrderedDictionary enumerates in insertion order, which the expected JSON depends on.
    /// Adding the same key twice throws.
    /// </summary>
    static OrderedDictionary Ordered(params (string key, object? value)[] entries)
    {
        var d = new OrderedDictionary();
        foreach ((string key, object? value) in entries)
            d.Add(key, value);
        return d;
    }

    /// <summary>
    /// Floats turn into quoted text, so 1.5 becomes "1.5", while integers and booleans stay bare.
    /// 3000000000 is beyond the int range and must still come out as a number. Quotes are escaped,
    /// but Chinese characters are written as they are.
    /// </summary>
    public static TheoryData<IDictionary, string> Dictionaries =>
        new()
        {
            { Ordered(("a", 1.5f), ("b", 2), ("c", "text")), """{"a":"1.5","b":2,"c":"text"}""" },
            { Ordered(("level_id", 27), ("session_id", "")), """{"level_id":27,"session_id":""}""" },
            {
                Ordered(("z", true), ("a", -0.25f), ("m", 3000000000L), ("q", "say \"胜利\"")),
                """{"z":true,"a":"-0.25","m":3000000000,"q":"say \"胜利\""}"""
            },
            { Ordered(), "{}" },
        };

    [Theory]
    [MemberData(nameof(Dictionaries))]
    public void Dictionaries_become_compact_JSON_in_insertion_order_with_floats_as_text(IDictionary d, string json)
    {
        // The conversion works on the dictionary itself, so it has to run before the JSON is
        // written; the last check confirms that no float is left in it.
        JexUtil.JsonCompatibleDic(d);
        Assert.Equal(json, CompactJson.Write(d));
        Assert.DoesNotContain(d.Values.Cast<object?>(), v => v is float);
    }

    [Fact]
    public void The_bridge_logger_writes_only_in_debug_while_the_version_line_is_always_written()
    {
        _ = new EngineHost();
        // Declared outside the using block so that the captured lines can still be read after the
        // sink has been removed.
        var lines = new LogLines();
        using (lines)
        {
            ExpectedErrors.Allow(1);
            JexVelSDKZenraPluginClient client = JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient();
            // Debug is still off, so this call logs nothing. The same call after SetDebug(true)
            // gives the single SetMuted line expected below.
            client.SetMuted(true);
            client.Init();
            client.SetDebug(true);
            client.SetMuted(true);
            JexUtil.LogWarning(new OrvaVideo { placementId = "p" });
            client.SetDebug(false);
            JexUtil.LogError("not written");
        }
        Assert.DoesNotContain(lines.Written, l => l.Contains("not written", StringComparison.Ordinal));
        Assert.Equal(
            [
                "JexVelSDKZenraPlugin pre Init failed!",
                "JexVelaZenraPlugin Version :1.5.10",
                "[Zenra_JexVelaSDK]: SetMuted: True",
                "[Zenra_JexVelaSDK]: OrvaVideo [ placementId = p,title = ,iconImg = ,iconWidth = ,iconHeight = ,linkUrl = ,videoUrl = ,videoTime = ,videoWidth = ,videoHeight =  ]",
            ],
            lines.Written.Where(l => !l.StartsWith("No Java class", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void Records_cross_as_entity_objects_through_their_getters_and_setters()
    {
        using var sdk = new SdkWorld();
        var video = new OrvaVideo
        {
            adId = "ad",
            placementId = "p",
            title = "t",
            videoTime = "5",
            localCacheUrl = "cache",
        };
        // The values go out through the Java setters and come back through the getters, so a field
        // missing from either path would return empty.
        OrvaVideo back = Utils.GetOrvaVideo(Utils.GetOrvaVideoJavaObject(video))!;
        Assert.Equal(
            (video.adId, video.placementId, video.title, video.videoTime, video.localCacheUrl),
            (back.adId, back.placementId, back.title, back.videoTime, back.localCacheUrl)
        );

        var native = new OrvaNative
        {
            adId = "lost",
            title = "t",
            rating = 4.5f,
        };
        OrvaNative nativeBack = Utils.GetOrvaNative(Utils.GetOrvNativeJavaObject(native))!;
        // Unlike the video record, the native record does not carry its adId across: "lost" goes
        // in and null comes back, while the title and rating survive.
        Assert.Equal((null, "t", 4.5f), (nativeBack.adId, nativeBack.title, nativeBack.rating));
        Assert.Equal(" OrvaNative [ placementId = ,title = t,imageUrl = ,linkUrl =  ]", nativeBack.toString());
        // Null maps to null in both directions instead of throwing.
        Assert.Null(Utils.GetOrvaBanner(null));
        Assert.Null(Utils.GetOrvaVideoJavaObject(null));
    }
}

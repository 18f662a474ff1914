using Tamber.Engine;

namespace Tamber.Tests.Engine.Native;

public sealed class NativeBridgeTests
{
    /// <summary>A native object that answers every call with a description of what arrived.</summary>
    sealed class Echo() : NativeObject("test.Echo")
    {
        public readonly List<string> Calls = [];

        public override object? Invoke(NativeArgs call)
        {
            var types = new List<string>();
            for (int i = 0; i < call.Count; i++)
                types.Add(call[i]?.GetType().Name ?? "null");
            Calls.Add($"{call.method}({string.Join(",", types)})");
            return call.method switch
            {
                "text" => "hello",
                "number" => 7,
                "self" => this,
                "nothing" => null,
                "ask" => call.Expect(1).Proxy(0)!.Invoke("answer", 2, this),
                _ => throw Unknown(call),
            };
        }
    }

    sealed class Listener() : JavaProxy("test.Listener")
    {
        public JavaObject? Received;

        public string answer(int times, JavaObject from)
        {
            Received = from;
            return new string('x', times);
        }
    }

    [Fact]
    public void Calls_by_name_reach_the_native_side_with_their_Java_types_and_answer_typed()
    {
        _ = new EngineHost();
        var echo = new Echo();
        NativeRegistry.Register(
            new NativeClass("test.Echo").Static("getInstance", _ => echo).Constructor(_ => new Echo())
        );
        var type = new JavaClass("test.Echo");

        JavaObject handle = type.CallStatic<JavaObject>("getInstance");
        handle.Call("nothing", "a", 1, true, 1.5f, 2L, null, handle, new Listener());
        Assert.Equal("nothing(String,Int32,Boolean,Single,Int64,null,Echo,Listener)", echo.Calls[^1]);
        Assert.Equal("hello", handle.Call<string>("text"));
        Assert.Equal(7, handle.Call<int>("number"));
        Assert.Equal(handle, handle.Call<JavaObject>("self"));
        Assert.Null(handle.Call<JavaObject?>("nothing"));
        Assert.NotEqual(handle, new JavaObject("test.Echo"));

        Assert.Throws<NativeException>(() => handle.Call<int>("text"));
        Assert.Throws<NativeException>(() => handle.Call<bool>("nothing"));
        Assert.Throws<NativeException>(() => handle.Call("missing"));
        Assert.Throws<NativeException>(() => handle.Call("nothing", 1.5));
        Assert.Throws<NativeException>(() => type.CallStatic("missing"));
        Assert.Throws<NativeException>(() => new JavaObject("test.Absent"));
    }

    [Fact]
    public void A_class_the_native_side_lacks_answers_nothing_and_says_so_once()
    {
        _ = new EngineHost();
        var absent = new JavaClass("test.Absent");
        var log = new LogRecorder();
        Assert.Null(absent.CallStatic<JavaObject?>("getInstance"));
        Assert.False(absent.CallStatic<bool>("isReady"));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void A_proxy_answers_the_native_side_by_method_name_with_handles_and_Java_values()
    {
        _ = new EngineHost();
        var echo = new Echo();
        NativeRegistry.Register(new NativeClass("test.Echo").Static("getInstance", _ => echo));
        JavaObject handle = new JavaClass("test.Echo").CallStatic<JavaObject>("getInstance");
        var listener = new Listener();

        Assert.Equal("xx", handle.Call<string>("ask", listener));
        Assert.Equal(handle, listener.Received);
        Assert.Equal(listener.ToString(), listener.Invoke("toString"));
        Assert.Equal(true, listener.Invoke("equals", listener));
        Assert.Throws<NativeException>(() => listener.Invoke("missing"));
        Assert.Throws<NativeException>(() => listener.Invoke("answer", "two", echo));
    }
}

using System.Globalization;
using System.Numerics;
using System.Reflection;
using Tamber.Engine;

namespace Tamber.Common;

/// <summary>
/// The helpers that the whole game shares: numbers and rounding, parsing and formatting (always in the
/// invariant form, whatever the machine's culture), chance, searches of the object tree, the save, and the
/// process-wide unique key. Its geometry has a file of its own.
/// </summary>
public static partial class Utils
{
    public const float APPROXIMATELY_TOLERANCE = 0.0001f;
    const float ThousandsScale = 1000f;
    const int FormatThreshold = 10000;
    const float ChannelMax = 255f;

    static readonly Static<int> _index = new(() => 0);

    /// <summary>The device models of notched phones, whose screens need room at the top.</summary>
    public static readonly IReadOnlyList<string> _bangScreens =
    [
        "iPhone10,3",
        "iPhone10,6",
        "iPhone11,8",
        "iPhone11,2",
        "iPhone11,6",
        "iPhone11,4",
        "iPhone12,1",
        "iPhone12,3",
        "iPhone12,5",
        "iPhone13,1",
        "iPhone13,2",
        "iPhone13,3",
        "iPhone13,4",
        "iPhone14,4",
        "iPhone14,5",
        "iPhone14,2",
        "iPhone14,3",
    ];

    /// <summary>The next unique key of the run: 1 first, and 1 again after the largest int; never 0 or negative.</summary>
    public static int INDEX
    {
        get
        {
            int next = _index.Value == int.MaxValue ? 1 : _index.Value + 1;
            _index.Value = next;
            return next;
        }
    }

    // ---- The save and JSON records ----

    /// <summary>Writes the save record whole, safely; nothing for no record. False when the old file still stands.</summary>
    public static bool SavePlayerData(Player? player) => player is not null && player.Save();

    /// <summary>The JSON record in the text resource at the path; a missing resource raises, naming the path.</summary>
    public static T FromJosn<T>(string path) => Json.Read<T>(Resources.Load<TextAsset>(path).text);

    // ---- Objects ----

    /// <summary>Sets the named layer on the object and every object below it; nothing for no object.</summary>
    public static void ChangeLayer(Transform? transform, string layerName) =>
        ChangeLayer(transform, LayerName.NameToLayer(layerName));

    /// <summary>Sets the layer on the object and every object below it; nothing for no object.</summary>
    public static void ChangeLayer(Transform? transform, int layer)
    {
        if (transform is null)
            return;
        transform.gameObject.layer = layer;
        for (int i = 0; i < transform.childCount; i++)
            ChangeLayer(transform.GetChild(i), layer);
    }

    /// <summary>
    /// Appends every T at the parent and below it, depth first, parents first, that <paramref name="match"/>
    /// accepts. Without <paramref name="includeInactive"/> an object switched off is skipped with all below it.
    /// </summary>
    public static void GetComponents<T>(
        Transform? parent,
        List<T> list,
        bool includeInactive = false,
        Predicate<T>? match = null
    )
        where T : class
    {
        if (parent is null || (!includeInactive && !parent.gameObject.activeSelf))
            return;
        T? own = parent.gameObject.GetComponent<T>();
        if (own is not null && (match is null || match(own)))
            list.Add(own);
        for (int i = 0; i < parent.childCount; i++)
            GetComponents(parent.GetChild(i), list, includeInactive, match);
    }

    /// <summary>The last object below the parent named so, in depth-first order; none when there is no such object.</summary>
    public static void GetTransform(Transform parent, string name, out Transform? target)
    {
        target = null;
        FindLast(parent, name, ref target);
    }

    static void FindLast(Transform parent, string name, ref Transform? target)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (child.gameObject.name == name)
                target = child;
            FindLast(child, name, ref target);
        }
    }

    public static void GamePause() => Time.timeScale = 0f;

    public static void GameRecover() => Time.timeScale = 1f;

    /// <summary>A one-shot guard for buttons: true the first time, false once <paramref name="clicked"/> is set.</summary>
    public static bool TryClick(ref bool clicked)
    {
        if (clicked)
            return false;
        clicked = true;
        return true;
    }

    /// <summary>Whether the device is one of the notched phones.</summary>
    public static bool IsIOSBangScreen()
    {
        string model = SystemInfo.deviceModel;
        foreach (string notched in _bangScreens)
            if (model.Contains(notched, StringComparison.Ordinal))
                return true;
        return false;
    }

    /// <summary>The area of the screen as last drawn, as a texture; none without a window.</summary>
    public static Texture2D? CaptureScreenshot2(Rect rect) => ScreenCapture.Screen(rect);

    /// <summary>The camera alone drawn at the screen's size, cut to the area, as a texture; none without a window.</summary>
    public static Texture2D? CaptureScreenFromCamera(Rect rect, Camera camera) => ScreenCapture.Camera(rect, camera);

    // ---- Clips and particles ----

    /// <summary>The first clip of the animator's controller with that name, or none.</summary>
    public static AnimationClip? GetClip(Animator? animator, string stateName) => animator?.GetClip(stateName);

    public static bool ContainClip(Animator? animator, string stateName) => GetClip(animator, stateName) is not null;

    /// <summary>When the clip's first event of that name fires; 0.1 s without such a clip or event.</summary>
    public static float GetEventTime(Animator? animator, string stateName, string eventName)
    {
        const float Missing = 0.1f;
        AnimationClip? clip = GetClip(animator, stateName);
        if (clip is null)
            return Missing;
        foreach (AnimationEvent e in clip.events)
            if (e.functionName == eventName)
                return e.time;
        return Missing;
    }

    /// <summary>The clip's length in seconds; 0.3 s when the animator has no such clip.</summary>
    public static float GetClipLength(Animator? animator, string stateName)
    {
        const float Missing = 0.3f;
        return GetClip(animator, stateName)?.length ?? Missing;
    }

    /// <summary>Sets the looping flag of every particle system at the parent and below, inactive ones included.</summary>
    public static void EnableParticleLoop(Transform? parent, bool loop)
    {
        if (parent is null)
            return;
        foreach (
            ParticleSystem system in parent.gameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true)
        )
            system.main.looping = loop;
    }

    /// <summary>Makes every particle system below the object run on unscaled time, or on game time again.</summary>
    public static void ParticleIgnoreTimeScale(GameObject? gameObject, bool ignore)
    {
        if (gameObject is null)
            return;
        foreach (ParticleSystem system in gameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            system.main.useUnscaledTime = ignore;
    }

    // ---- Numbers ----

    /// <summary>Rounds to four decimals, halves away from zero.</summary>
    public static float Round(float value) =>
        (int)(value * CustomConst.SCALE_FACTOR + (value > 0 ? 0.5f : -0.5f)) / CustomConst.SCALE_FACTOR;

    /// <summary>Rounds to a whole number, halves away from zero.</summary>
    public static int HelperRound(float value) => (int)(value + (value > 0 ? 0.5f : -0.5f));

    public static Vector3 ScaleVector3(Vector3 v) => new(Round(v.X), Round(v.Y), Round(v.Z));

    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= APPROXIMATELY_TOLERANCE;

    /// <summary>The value kept between the smaller and the larger of a and b.</summary>
    public static float Clamp(float value, float a, float b) => Math.Clamp(value, MathF.Min(a, b), MathF.Max(a, b));

    /// <summary>min when the value is beyond max, else the value.</summary>
    public static float Repeat(float value, float min, float max) => value > max ? min : value;

    public static int FloatToInt(float value) => (int)(value * ThousandsScale) / (int)ThousandsScale;

    /// <summary>"9999" below ten thousand; above it thousands with one decimal, "12.3K", or "20K" for a round one.</summary>
    public static string ToFormatString(int value)
    {
        if (value < FormatThreshold)
            return value.ToString(CultureInfo.InvariantCulture);
        int thousands = value / 1000;
        int hundreds = value / 100 % 10;
        return hundreds == 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}K", thousands)
            : string.Format(CultureInfo.InvariantCulture, "{0}.{1}K", thousands, hundreds);
    }

    /// <summary>Whole numbers from texts; none for no array or an empty one. A text that is no number raises.</summary>
    public static int[]? IntArrayParse(string[]? texts)
    {
        if (texts is null || texts.Length == 0)
            return null;
        var values = new int[texts.Length];
        for (int i = 0; i < texts.Length; i++)
            values[i] = int.Parse(texts[i], NumberStyles.Integer, CultureInfo.InvariantCulture);
        return values;
    }

    /// <summary>Decimals from texts, '.' being the point; none for no array or an empty one.</summary>
    public static float[]? FloatArrayParse(string[]? texts)
    {
        if (texts is null || texts.Length == 0)
            return null;
        var values = new float[texts.Length];
        for (int i = 0; i < texts.Length; i++)
            values[i] = float.Parse(texts[i], NumberStyles.Float, CultureInfo.InvariantCulture);
        return values;
    }

    public static Color TryParseHtmlString(string text) => Color.TryParseHtml(text, out Color c) ? c : default;

    /// <summary>A colour from channels of 0 to 255.</summary>
    public static Color Color_RGBA(float r, float g, float b, float a) =>
        new(r / ChannelMax, g / ChannelMax, b / ChannelMax, a / ChannelMax);

    // ---- Chance ----

    /// <summary>A whole number from min to max, both included.</summary>
    public static int RandomRange(int min, int max) =>
        max <= min ? min
        : max < int.MaxValue ? Chance.Range(min, max + 1)
        : Chance.Range(min - 1, max) + 1;

    public static float RandomTime(int min, int max, float stepTime) => RandomRange(min, max) * stepTime;

    /// <summary>
    /// Shuffles count elements from startIndex: each in turn swaps with one at random after the first, so the
    /// element that was first never stays there. Nothing for fewer than two.
    /// </summary>
    public static void RandomList<T>(List<T> list, int startIndex, int count)
    {
        if (count < 2)
            return;
        for (int index = startIndex; index <= startIndex + count - 2; index++)
        {
            int other = RandomRange(startIndex + 1, startIndex + count - 1);
            (list[index], list[other]) = (list[other], list[index]);
        }
    }

    public static void RandomArray<T>(T[]? array)
    {
        if (array is null)
            return;
        for (int i = 0; i < array.Length; i++)
            Swap(i, RandomRange(0, array.Length - 1), array);
    }

    public static void Swap<T>(int index1, int index2, T[]? array)
    {
        if (array is null)
            return;
        (array[index1], array[index2]) = (array[index2], array[index1]);
    }

    // ---- Copies ----

    /// <summary>A deep copy of a plain record through its JSON form (public fields), which runs no code of the data.</summary>
    public static T BinaryDeepCopy<T>(T t) => Json.Read<T>(Json.WriteBytes(t, writeIndented: false));

    /// <summary>
    /// A deep copy field by field, private fields included; texts and value types are taken as they are. An object
    /// met twice is copied once, so a graph with cycles or shared parts keeps its shape.
    /// </summary>
    public static T? DeepCopyByReflection<T>(T? obj) =>
        (T?)CopyObject(obj, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));

    static object? CopyObject(object? source, Dictionary<object, object> copies)
    {
        if (source is null)
            return null;
        Type type = source.GetType();
        if (type.IsValueType || source is string)
            return source;
        if (copies.TryGetValue(source, out object? known))
            return known;
        if (source is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, LengthsOf(array));
            copies[source] = copy;
            if (array.Rank == 1)
                for (int i = 0; i < array.Length; i++)
                    copy.SetValue(CopyObject(array.GetValue(i), copies), i);
            else
                Array.Copy(array, copy, array.Length);
            return copy;
        }
        object target = Activator.CreateInstance(type, nonPublic: true)!;
        copies[source] = target;
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
            foreach (
                FieldInfo field in t.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                field.SetValue(target, CopyObject(field.GetValue(source), copies));
        return target;
    }

    static int[] LengthsOf(Array array)
    {
        var lengths = new int[array.Rank];
        for (int i = 0; i < lengths.Length; i++)
            lengths[i] = array.GetLength(i);
        return lengths;
    }
}

using System.Numerics;
using Tamber.Engine;
using Tamber.UI;

/// <summary>
/// A burst of coins: a number of coin icons for an amount pop out of a point, scatter, rest a moment, and fly to a
/// target together.
/// </summary>
public sealed class UICurrencyCollect : UIView
{
    public int maxIcon = 12;
    public int minIcon = 4;

    /// <summary>The amount that gives the most icons; less gives proportionally fewer, never below the least.</summary>
    public int maxCurrency = 1000;

    /// <summary>How far the icons scatter, in the widget's own units.</summary>
    public float range = 200;
    public float timeToBoom = 0.35f;
    public float timeToStop = 0.3f;
    public float timeToCollect = 0.6f;
    public Image prefab = null!;
    Routine? ani;
    GameObject? parentOfCurrency;
    Vector3 _startPos;

    public bool isPlaying => ani is { isRunning: true };

    public Sprite? sprite
    {
        get => prefab.sprite;
        set => prefab.sprite = value;
    }

    public Vector3 startPos
    {
        get => _startPos;
        set => _startPos = value;
    }

    protected override void Start()
    {
        base.Start();
        startPos = position;
        SetGameObjectActive(prefab.gameObject, false);
    }

    /// <summary>Starts the burst for an amount, towards a world position; nothing while one is playing.</summary>
    public void BoombToCollectCurrency(int count, Vector3 to)
    {
        if (isPlaying)
            return;
        parentOfCurrency = new GameObject(nameof(parentOfCurrency), rect: true) { layer = gameObject.layer };
        parentOfCurrency.transform.SetParent(transform, false);
        parentOfCurrency.transform.position = startPos;
        parentOfCurrency.transform.localScale = Vector3.One;
        int share = maxCurrency == 0 ? 0 : (int)Math.Min((long)count * maxIcon / maxCurrency, int.MaxValue);
        ani = StartRoutine(Collect(Math.Clamp(share, minIcon, maxIcon), to));
    }

    IEnumerator<object?> Collect(int icons, Vector3 to)
    {
        Transform parent = parentOfCurrency!.transform;
        var coins = new Transform[icons];
        var targets = new Vector3[icons];
        for (int i = 0; i < icons; i++)
        {
            coins[i] = Copy(parent);
            coins[i].localPosition = Vector3.Zero;
            coins[i].localScale = Vector3.One;
            float angle = Chance.Range(0, MathF.Tau),
                radius = MathF.Sqrt(Chance.value) * range;
            targets[i] = new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0);
        }
        for (float clock = 0; clock < timeToBoom; clock += Time.deltaTime)
        {
            // A share of what is left each frame: the icons slow as they arrive.
            float share = clock / timeToBoom;
            for (int i = 0; i < icons; i++)
                coins[i].localPosition = Vector3.Lerp(coins[i].localPosition, targets[i], share);
            yield return null;
        }
        yield return new WaitSeconds(timeToStop);
        var from = new Vector3[icons];
        for (int i = 0; i < icons; i++)
            from[i] = coins[i].position;
        for (float clock = 0; clock < timeToCollect; clock += Time.deltaTime)
        {
            for (int i = 0; i < icons; i++)
                coins[i].position = Vector3.Lerp(from[i], to, clock / timeToCollect);
            yield return null;
        }
        GameObject.Destroy(parentOfCurrency);
        parentOfCurrency = null;
        ani = null;
    }

    /// <summary>A copy of the icon template under the parent.</summary>
    Transform Copy(Transform parent)
    {
        var copy = new GameObject(prefab.gameObject.name, rect: true) { layer = prefab.gameObject.layer };
        var rect = (RectTransform)copy.transform;
        rect.SetParent(parent, false);
        rect.sizeDelta = ((RectTransform)prefab.transform).sizeDelta;
        copy.Add(
            new Image
            {
                sprite = prefab.sprite,
                color = prefab.color,
                preserveAspect = prefab.preserveAspect,
                raycastTarget = false,
            }
        );
        return rect;
    }

    public void StopAni()
    {
        if (!isPlaying)
            return;
        StopAllRoutines();
        ani = null;
        GameObject.Destroy(parentOfCurrency);
        parentOfCurrency = null;
    }
}

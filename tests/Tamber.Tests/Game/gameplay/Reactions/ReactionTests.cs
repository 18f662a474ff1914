/*
 * Checks what happens to a losing character for the item that beat it: animation, face texture,
 * effects, vibration and the fate of the item. Boot registers a small particle table and
 * templates, Loser and Thing build a rig and an item with just the states and bind points needed,
 * and Defeat creates the reaction by name and enters it. Run then steps the host and updates the
 * reaction until it is complete. The same ReactionWorkingData must go from Enter to Update and
 * Exit, so Defeat returns it along with the reaction.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Reactions;

public sealed class ReactionTests
{
    const int ThrowUp = 1016,
        Blast = 1019,
        EarSmoke = 1020,
        Impact = 1037,
        Flames = 1038;

    /// <summary>
    /// Bind points in world space, apart from Landing, which is where a thrown-up item should come
    /// to rest.
    /// </summary>
    static readonly Vector3 Emesis = new(0.1f, 1.0f, 0),
        Mouth = new(0.12f, 1.07f, 0),
        Landing = new(0.6f, 0.05f, 0);

    static readonly string[] FaceLooks = ["face none", "face black", "face purple", "face red", "face blood"];

    static EngineHost Boot()
    {
        var host = new EngineHost();
        var rows = new System.Text.StringBuilder("id,name,time,fade_out,fade_out_time\r\n");
        // The builder's text is read before it is appended, so this doubles the heading and the
        // table starts with two identical heading lines.
        rows.Append(rows.ToString());
        foreach (int id in (int[])[ThrowUp, Blast, EarSmoke, Impact, Flames])
        {
            rows.Append($"{id},fx{id},5,0,0\r\n");
            Resources.RegisterTemplate($"Prefabs/Game/Particles/fx{id}", () => Effect(id));
        }
        Resources.Register("csv/particle", () => new TextAsset("particle", rows.ToString()));
        Resources.RegisterTemplate("Prefabs/Game/Item/mouth", () => new GameObject("swollen lips"));
        // The table is registered above before the configuration loads, so the effect ids can be
        // found by the time a reaction shows one.
        Config.csv_table.instance().init();
        Player.current.level = 1;
        Recorder.Instance.Initialize();
        return host;
    }

    /// <summary>An effect; the throw-up's first child marks where the thrown-up item lands.</summary>
    static GameObject Effect(int id)
    {
        var root = new GameObject($"fx{id}");
        root.AddComponent<ParticleSystem>();
        if (id == ThrowUp)
        {
            var mark = new GameObject("landing");
            mark.transform.SetParent(root.transform);
            // The effect is shown turned round (0, 180, 0), facing away from the face.
            mark.transform.localPosition = new Vector3(Emesis.X - Landing.X, Landing.Y - Emesis.Y, 0);
        }
        return root;
    }

    static Character Loser(Character.Gender gender = Character.Gender.Male)
    {
        var root = new GameObject("rig");
        var controller = new AnimatorController("rig");
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        // These are the states the defeats are expected to play. Because a gag may start with its
        // second take, the tests compare just the beginning of the state's name.
        foreach (string state in (string[])["idle", "fail_chongzi", "fail_qiu", "fail_lajiao", "fail_zadan", "box_hit"])
            layer.AddState(new AnimationClip(state).Looping());
        // The second take of each gag, which the pickers may choose first.
        foreach (string state in (string[])["fail_qiu_1", "fail_lajiao_1", "fail_zadan_1"])
            layer.AddState(new AnimationClip(state).Looping());
        root.AddComponent<Animator>().controller = controller;
        var head = new GameObject("Head") { tag = "Head" };
        head.transform.SetParent(root.transform);
        head.AddComponent<SkinnedMeshRenderer>();
        foreach (
            (string tag, Vector3 at) in (ValueTuple<string, Vector3>[])
                [
                    ("Emesis", Emesis),
                    ("InhalePoint", Mouth),
                    ("Mouth", Mouth),
                    ("LEar", new(0, 1.2f, 0.1f)),
                    ("REar", new(0, 1.2f, -0.1f)),
                ]
        )
        {
            var bind = new GameObject(tag) { tag = tag };
            bind.transform.SetParent(head.transform);
            // The world position is set after the parenting, so the point lands exactly where the
            // tests expect it.
            bind.transform.position = at;
        }
        CharacterEntity rig = root.Add(
            new CharacterEntity
            {
                _head = head,
                _textures = [.. FaceLooks.Select(name => new Texture2D(name, 1, 1, () => []))],
            }
        );
        return new Opponent(1002, Character.CharacterType.Opponent, gender, rig);
    }

    static Item Thing(string state)
    {
        var root = new GameObject("item");
        var controller = new AnimatorController("item");
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        // Distinct keeps "rest" from being added twice when a caller asks for that state itself.
        foreach (string name in new[] { "rest", state }.Distinct())
            layer.AddState(new AnimationClip(name).Looping());
        root.AddComponent<Animator>().controller = controller;
        root.transform.localScale = new Vector3(0.5f);
        Item item = root.AddComponent<Item>();
        // The item starts hidden at half size, so a test can tell whether a reaction showed it and
        // brought back its own scale instead of 1.
        root.SetActive(false);
        return item;
    }

    static string? Face(Character c)
    {
        // The face is read from the head's property block, where a reaction puts its texture. Null
        // means that no block or no second texture has been set.
        MaterialPropertyBlock? block = c.entity._head!.GetComponent<SkinnedMeshRenderer>()!.propertyBlock;
        return block is not null && block.TryGetTexture(PropertyIds.Of("_SecondTex"), out Texture? t) ? t!.name : null;
    }

    static (IReaction reaction, ReactionWorkingData data) Defeat(ItemName name, Character loser, Item item)
    {
        // The enum name and the class name must agree: Golf gives GolfReaction. A name without a
        // class ends in an exception from CreateInstance.
        Type type = Type.GetType($"TamberGame.Logic.{name}Reaction, Tamber.Game")!;
        var reaction = (IReaction)Activator.CreateInstance(type, loser, item)!;
        var data = new ReactionWorkingData();
        reaction.Enter(data);
        return (reaction, data);
    }

    static void Run(EngineHost host, IReaction reaction, ReactionWorkingData data, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The host steps first so that the update reads the new frame's time. Once the
            // reaction is complete it gets no more updates, but the host goes on, and with it any
            // effect or movement already started.
            host.Step();
            if (reaction.complete)
                continue;
            data.deltaTime = Time.deltaTime;
            data.gameTime = Time.time;
            reaction.Update(data);
        }
    }

    /// <summary>
    /// The frame count is the update at which the gag completes, so 30 means one second. With -1
    /// the reaction must stay open for as long as the test looks, and a null face leaves the
    /// texture unchecked.
    /// </summary>
    [Theory]
    [InlineData(ItemName.Golf, "fail_qiu", "face purple", -1, true)]
    [InlineData(ItemName.Grenades, "fail_zadan", "face black", 30, true)]
    [InlineData(ItemName.Fire, "fail_lajiao", "face black", 60, true)]
    [InlineData(ItemName.Pepper, "fail_lajiao", "face red", -1, true)]
    [InlineData(ItemName.Poop, "fail_chongzi", null, 27, true)]
    [InlineData(ItemName.Cockroach, "fail_chongzi", null, 27, true)]
    [InlineData(ItemName.Box, "box_hit", "face blood", -1, false)]
    public void Each_item_has_its_own_defeat_and_ends_when_its_gag_is_over(
        ItemName name,
        string animation,
        string? face,
        int completeAfterFrames,
        bool shakes
    )
    {
        EngineHost host = Boot();
        Character loser = Loser();
        (IReaction reaction, ReactionWorkingData data) = Defeat(name, loser, Thing("box_hit"));
        Assert.Same(loser, reaction.character);
        Assert.StartsWith(animation, loser.entity.animStateName);
        Assert.Equal(shakes ? 1 : 0, Vibration.requests);

        // For 27 the reaction must still be open after 26 frames and complete after one more. For
        // -1 it is watched for 150 frames twice, ten seconds in all.
        int last = completeAfterFrames < 0 ? 150 : completeAfterFrames - 1;
        Run(host, reaction, data, last);
        Assert.False(reaction.complete);
        Run(host, reaction, data, completeAfterFrames < 0 ? 150 : 1);
        Assert.Equal(completeAfterFrames >= 0, reaction.complete);
        if (face is not null)
            Assert.Equal(face, Face(loser));
    }

    [Theory]
    [InlineData(ItemName.Box, "box_hit")]
    [InlineData(ItemName.Durian, "liulian_hit")]
    [InlineData(ItemName.Tyre, "luntai_hit")]
    public void A_heavy_item_bounces_off_a_bloodied_face(ItemName name, string bounce)
    {
        EngineHost host = Boot();
        Character loser = Loser();
        Item item = Thing(bounce);
        // Thing hands the item over hidden, so it is shown before the defeat for its animator to
        // play the bounce.
        item.SetActive(true);
        Defeat(name, loser, item);
        host.Step();
        Assert.Equal(bounce, item.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).name);
        Assert.Equal("face blood", Face(loser));
        Assert.True(EffectManager.Instance.Contain(Impact));
        Assert.Equal(0, Vibration.requests);
    }

    [Fact]
    public void Items_are_matched_to_reactions_by_name_and_some_have_none()
    {
        // Reactions are found by reflection, so a renamed class or enum member drops out of this
        // list without a compile error. The order is that of the enum's values, and a new reaction
        // needs a new entry at its place.
        string[] reacting =
        [
            .. Enum.GetValues<ItemName>()
                .Where(n => Type.GetType($"TamberGame.Logic.{n}Reaction, Tamber.Game") is not null)
                .Select(n => n.ToString()),
        ];
        Assert.Equal(
            [
                "Ladybird",
                "Poop",
                "Cockroach",
                "Golf",
                "Pepper",
                "Grenades",
                "Box",
                "Durian",
                "Fire",
                "BloodWasp",
                "Tyre",
                "Spider",
            ],
            reacting
        );
    }

    [Fact]
    public void A_thrown_up_item_grows_back_on_its_way_to_the_landing_mark()
    {
        EngineHost host = Boot();
        Item item = Thing("rest");
        (IReaction reaction, ReactionWorkingData data) = Defeat(ItemName.Poop, Loser(), item);
        Run(host, reaction, data, 27);
        Assert.True(reaction.complete, "complete");
        Assert.True(item.gameObject.activeSelf, "shown");
        // At the moment of completion the item is already visible but has no size, and it waits at
        // the throw-up point.
        Assert.Equal(Vector3.Zero, item.localScale);
        Assert.Equal(Emesis, item.position);

        // From here the host alone moves the item, as the reaction gets no more updates. After 21
        // frames it has its full size but is still in the air, and after 36 it has landed.
        host.Step(18 + 3);
        Assert.Equal(new Vector3(0.5f), item.localScale);
        Assert.InRange(item.position.Y, Landing.Y + 0.01f, Emesis.Y - 0.01f);
        host.Step(15);
        Assert.True(Vector3.Distance(Landing, item.position) < 1e-4f, $"landed at {item.position}");
    }

    [Fact]
    public void A_reaction_ended_early_never_throws_up()
    {
        EngineHost host = Boot();
        Item item = Thing("rest");
        (IReaction reaction, ReactionWorkingData data) = Defeat(ItemName.Ladybird, Loser(), item);
        reaction.Exit(data);
        // Sixty frames go well past the 27 at which the Poop and Cockroach gags complete, so a
        // throw-up left running after Exit would have shown itself.
        host.Step(60);
        Assert.False(item.gameObject.activeSelf);
        Assert.False(EffectManager.Instance.Contain(ThrowUp));
    }

    [Theory]
    [InlineData(Character.Gender.Male, 0.09f)]
    [InlineData(Character.Gender.Female, 0.03f)]
    public void A_spider_sits_above_the_mouth_by_the_characters_build(Character.Gender gender, float lift)
    {
        EngineHost host = Boot();
        Character loser = Loser(gender);
        Item spider = Thing("mouth");
        Defeat(ItemName.Spider, loser, spider);
        host.Step();
        Assert.Equal("mouth", spider.animStateName);
        Assert.Same(loser.GetBind("Mouth"), spider.transform.parent);
        // The lift is added to the mouth's height of 1.07, which puts the spider at 1.16 on a male
        // and 1.10 on a female.
        Assert.True(Vector3.Distance(Mouth + new Vector3(0, lift, 0), spider.position) < 1e-5f);
    }

    [Fact]
    public void A_pepper_sets_both_ears_smoking_and_a_wasp_swells_the_lips()
    {
        EngineHost host = Boot();
        Character loser = Loser();
        Defeat(ItemName.Pepper, loser, Thing("rest"));
        // The smoke is there as soon as Enter returns, one effect for each ear, without a step of
        // the host.
        Assert.Equal(2, EffectManager.Instance.GetEffect(EarSmoke)!.m_EffectKeys.Count);
        Assert.Equal(1, loser.GetBind("LEar")!.childCount);
        Assert.Equal(1, loser.GetBind("REar")!.childCount);

        Defeat(ItemName.BloodWasp, loser, Thing("rest"));
        // The lips come with a delay: the mouth is still bare right after Enter, and nine frames,
        // 0.3 s, are enough for them to appear.
        Assert.Equal(0, loser.GetBind("Mouth")!.childCount);
        host.Step(9);
        Transform lips = loser.GetBind("Mouth")!.GetChild(0);
        Assert.Equal(Mouth, lips.position);
    }
}

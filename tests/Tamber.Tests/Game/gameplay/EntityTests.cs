/*
 * Checks how character rigs and props are built, dressed, pooled and placed, using tables and
 * prefabs made up in memory. Each test calls Boot first, because the factory calls depend on the
 * tables and templates it registers. Character then builds a rig through EntityFactory, and the
 * tests read its binds, textures, animation state and worn props. Player.current and the pools are
 * reached through static members, so what one step leaves behind is seen by the next.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay;

public sealed class EntityTests
{
    const int Specs = 301,
        Hat = 201;

    /// <summary>
    /// Registers the resources before init runs, so the tables can be found. Each table has its
    /// heading row twice and its data from the third line on. The model column matches the end of a
    /// template path: decoration 301 has model specs, registered as Prefabs/Game/prop/specs.
    /// </summary>
    static EngineHost Boot()
    {
        var host = new EngineHost();
        Resources.Register(
            "csv/role",
            () =>
                new TextAsset(
                    "role",
                    "id,model,icon,gender,name,desc,dialogue,skin\r\nid,model,icon,gender,name,desc,dialogue,skin\r\n1001,rig,rig,1,Rig,A rig,0,0\r\n"
                )
        );
        Resources.Register(
            "csv/decorate",
            () => new TextAsset("decorate", "id,model\r\nid,model\r\n301,specs\r\n201,hat\r\n")
        );
        Resources.RegisterTemplate("Prefabs/Game/Role/rig", Rig);
        Resources.RegisterTemplate("Prefabs/Game/prop/specs", () => Prop());
        Resources.RegisterTemplate("Prefabs/Game/prop/hat", () => Prop());
        Config.csv_table.instance().init();
        return host;
    }

    static GameObject Prop()
    {
        var o = new GameObject();
        o.AddComponent<Entity>();
        return o;
    }

    /// <summary>
    /// Holds just enough for both hits and misses: one looping state, one bind tagged Glasses under
    /// the head, and two face textures. Asking for another state, bind or face look therefore has
    /// to come back empty-handed.
    /// </summary>
    static GameObject Rig()
    {
        var root = new GameObject();
        var controller = new AnimatorController("rig");
        controller.AddLayer("Base").AddState(new AnimationClip("idle").Looping());
        root.AddComponent<Animator>().controller = controller;
        var head = new GameObject("HeadMesh");
        head.transform.SetParent(root.transform);
        var mesh = new Mesh { vertices = [Vector3.Zero] };
        mesh.blendShapes.Add(new BlendShape("CheeksPuffed", [Vector3.One], [Vector3.Zero]));
        head.AddComponent<SkinnedMeshRenderer>().sharedMesh = mesh;
        var glasses = new GameObject("GlassesBind") { tag = "Glasses" };
        glasses.transform.SetParent(head.transform);
        root.Add(
            new CharacterEntity
            {
                _head = head,
                _textures = [new Texture2D("face red", 1, 1, () => []), new Texture2D("face blood", 1, 1, () => [])],
            }
        );
        return root;
    }

    static CharacterEntity Character() =>
        EntityFactory.GenerateCharacter<CharacterEntity>(
            new CharacterConfig
            {
                id = 1001,
                position = [1, 0, 0],
                rotation = [0, 90, 0],
            }
        );

    [Fact]
    public void A_rig_plays_only_its_own_states_and_finds_its_binds_and_face_looks()
    {
        Boot();
        CharacterEntity rig = Character();
        Assert.Equal(new Vector3(1, 0, 0), rig.position);
        rig.CrossFade("idle", 0.2f, 0, 0);
        // A state the controller lacks must leave the current one alone, so the name read next is
        // still idle.
        rig.Play("no_such_state", 0, 0);
        Assert.Equal("idle", rig.animStateName);
        Assert.Equal("GlassesBind", rig.GetBind("Glasses")!.gameObject.name);
        Assert.Null(rig.GetBind("Mouth"));
        Assert.Equal("face blood", rig.GetTexture(FaceFeature.Blood)!.name);
        Assert.Null(rig.GetTexture(FaceFeature.Saliva));
    }

    [Fact]
    public void Decorations_are_worn_once_by_category_and_go_back_to_the_pool_with_the_rig()
    {
        Boot();
        CharacterEntity rig = Character();
        rig.AddDecorate(new SkinConfig(3, Specs));
        // The same category and id a second time must add nothing. The hat, from another category,
        // must not land on the Glasses bind either, hence the single entity found there.
        rig.AddDecorate(new SkinConfig(3, Specs));
        rig.AddDecorate(new SkinConfig(2, Hat));
        Transform bind = rig.GetBind("Glasses")!;
        Entity specs = Assert.Single(bind.gameObject.GetComponentsInChildren<Entity>());
        Assert.Equal(Vector3.Zero, specs.localPosition);

        rig.Unload();
        // The decoration is back in its pool, not left hanging on the pooled rig.
        Assert.False(specs.gameObject.activeSelf);
        Assert.Null(specs.transform.parent);

        // The pool hands back the very rig unloaded above, so anything still attached to it would
        // show up here.
        CharacterEntity again = Character();
        Assert.Same(rig, again);
        Assert.Empty(again.GetBind("Glasses")!.gameObject.GetComponentsInChildren<Entity>());
        // Equip takes no arguments: it dresses the rig from the player's skin, so the skin is set
        // first.
        Player.current.ResetSkin(3, Specs);
        again.Equip();
        Assert.Single(again.GetBind("Glasses")!.gameObject.GetComponentsInChildren<Entity>());
    }

    [Fact]
    public void An_entity_made_under_a_parent_is_placed_in_the_parent_space()
    {
        Boot();
        var parent = new GameObject("holder");
        parent.transform.position = new Vector3(0, 2, 0);
        Entity inside = EntityFactory.CreateEntity<Entity>(
            "Prefabs/Game/prop/hat",
            new Vector3(1, 0, 0),
            Vector3.Zero,
            Vector3.One,
            parent.transform
        );
        // The position given is local to the parent: (1, 0, 0) under a holder at (0, 2, 0) comes
        // out at (1, 2, 0) in the world. Without a parent, as below, it is the world position
        // itself.
        Assert.Equal(new Vector3(1, 2, 0), inside.position);
        Entity outside = EntityFactory.CreateEntity<Entity>(
            "Prefabs/Game/prop/specs",
            new Vector3(1, 0, 0),
            Vector3.Zero
        );
        Assert.Equal(new Vector3(1, 0, 0), outside.position);
        Assert.Null(View.As<Entity>(null));
    }
}

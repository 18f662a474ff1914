using System.Numerics;
using Tamber.Common;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;
using Block = Tamber.Content.Venues.Shapes;

namespace Tamber.Content.Home;

/// <summary>
/// The watching puppet: a giant vinyl doll in a sunflower dress with a round head on a peg, so that the head turns
/// all the way round; and its toy paint blaster on a tripod. Both face +z; the level turns them to the duel.
/// </summary>
static class PuppetTemplate
{
    public const string Doll = "youyu_girl";
    public const string GunModel = "gun_1";

    const uint Skin = 0xFFD9BE,
        Dress = 0xFF9A2E,
        Collar = 0xFFF6EA,
        Hair = 0x2B1B3D,
        Socks = 0xFFFDF7,
        Shoes = 0x3A6BE0,
        Cheek = 0xFF7998,
        Eye = 0x1A1424,
        Bow = 0xFF4D5E;

    const float NeckHeight = 2.45f;
    const float HeadRadius = 0.62f;
    const float Scale = 0.82f;

    public static void Register()
    {
        Resources.RegisterTemplate(PrefabsPath.GAME_ROLE + Doll, BuildDoll);
        Resources.RegisterTemplate(PrefabsPath.GAME_ITEM + GunModel, BuildGun);
    }

    static GameObject BuildDoll()
    {
        var root = new GameObject(Doll);
        // Sized so that its head shows over the crowd behind the duel.
        Transform figure = ItemKit.Node("Figure", root.transform);
        figure.localScale = new Vector3(Scale);
        ItemKit.Part("Body", figure, ItemKit.Shelved("doll-body", Body));
        Transform head = ItemKit.Node("Head", figure, new Vector3(0, NeckHeight, 0));
        ItemKit.Part("Face", head, ItemKit.Shelved("doll-head", Head));
        // The head bobs a little on its peg, so that the doll never looks quite still.
        ItemKit.Animate(
            root,
            new AnimationClip(ItemKit.Idle).Looping().Position("Figure/Body", null, ItemKit.Wave(3.2f, 0.012f), null)
        );
        root.Add(new Puppet { headTf = head });
        return root;
    }

    static Toy Body()
    {
        var toy = new Toy();
        foreach (float x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
        {
            toy.Add(Surface.Drum(0.11f, 0.1f, 1.1f, 0.03f, 14).Moved(Matrix4x4.CreateTranslation(x, 0, 0)), Skin, 0.35f)
                .Add(
                    Surface.Drum(0.125f, 0.12f, 0.5f, 0.03f, 14).Moved(Matrix4x4.CreateTranslation(x, 0, 0)),
                    Socks,
                    0.3f
                )
                .Add(Surface.Egg(new(x, 0.1f, 0.08f), new(0.16f, 0.11f, 0.24f), 14), Shoes, 0.7f);
        }
        // The dress: a flared bell from the chest down, with a white collar.
        toy.Add(
                Surface.Lathe(
                    28,
                    new(0.62f, 1.0f),
                    new(0.64f, 1.05f),
                    new(0.42f, 1.7f),
                    new(0.36f, 2.2f),
                    new(0.24f, 2.36f),
                    new(0, 2.38f)
                ),
                Dress,
                0.3f
            )
            .Add(Surface.Lathe(24, new(0.34f, 2.22f), new(0.4f, 2.26f), new(0.3f, 2.36f), new(0, 2.37f)), Collar, 0.3f)
            .Add(Surface.Drum(0.1f, 2.3f, 2.5f, 0.02f, 12), Skin, 0.3f);
        for (int i = 0; i < 3; i++)
            toy.Add(
                Surface.Egg(new(0, 2.05f - i * 0.22f, 0.38f + i * 0.03f), new(0.045f, 0.045f, 0.02f), 8),
                Collar,
                0.6f
            );
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var shoulder = new Vector3(side * 0.34f, 2.15f, 0);
            var hand = new Vector3(side * 0.55f, 1.45f, 0.12f);
            toy.Add(ItemKit.Rod(shoulder, hand, 0.09f, 12), Skin, 0.35f)
                .Add(Surface.Egg(shoulder, new(0.16f), 12), Dress, 0.3f)
                .Add(Surface.Egg(hand, new(0.12f), 12), Skin, 0.35f);
        }
        return toy;
    }

    /// <summary>A round face on +z: big dark eyes with shines, pink cheeks, a small smile, a black bob with a bow.</summary>
    static Toy Head()
    {
        var toy = new Toy().Add(
            Surface.Egg(new(0, HeadRadius, 0), new(HeadRadius, HeadRadius * 0.95f, HeadRadius), 24),
            Skin,
            0.35f
        );
        // The bob: a cap over the back and top, with a fringe across the brow.
        toy.Add(
            Surface
                .Egg(
                    new(0, HeadRadius + 0.08f, -0.06f),
                    new(HeadRadius * 1.06f, HeadRadius * 0.98f, HeadRadius * 1.0f),
                    24
                )
                .Without(Solid.Ball(new(0, HeadRadius - 0.12f, 0.42f), 0.58f)),
            Hair,
            0.5f
        );
        toy.Add(Block.Block(new(0, HeadRadius + 0.36f, 0.42f), new(0.44f, 0.1f, 0.12f), 0.08f), Hair, 0.5f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var eye = new Vector3(side * 0.22f, HeadRadius + 0.02f, HeadRadius * 0.9f);
            toy.Add(Surface.Egg(eye, new(0.1f, 0.13f, 0.05f), 12), Eye, 0.9f)
                .Add(
                    Surface.Egg(eye + new Vector3(-0.03f, 0.05f, 0.04f), new(0.03f, 0.035f, 0.015f), 6),
                    0xFFFFFF,
                    0.9f
                )
                .Add(
                    Surface.Egg(
                        new(side * 0.36f, HeadRadius - 0.16f, HeadRadius * 0.78f),
                        new(0.09f, 0.06f, 0.04f),
                        10
                    ),
                    Cheek,
                    0.2f
                );
            toy.Add(
                Surface.Egg(new(side * 0.2f, HeadRadius * 2 + 0.02f, 0.05f), new(0.16f, 0.1f, 0.08f), 10),
                Bow,
                0.5f
            );
        }
        return toy.Add(
                Block.Block(new(0, HeadRadius - 0.25f, HeadRadius * 0.9f), new(0.07f, 0.015f, 0.02f), 0.01f),
                0xC2384A,
                0.3f
            )
            .Add(Surface.Egg(new(0, HeadRadius * 2 + 0.02f, 0.05f), new(0.07f), 8), Bow, 0.5f);
    }

    /// <summary>
    /// A chunky blaster with a paint tank, its muzzle on +z, high on a tripod so that it shows over the crowd from
    /// behind the stands.
    /// </summary>
    static GameObject BuildGun()
    {
        var root = new GameObject(GunModel);
        ItemKit.Part("Model", root.transform, ItemKit.Shelved("puppet-gun", Gun));
        Transform muzzle = ItemKit.Node("Muzzle", root.transform, new Vector3(0, GunHeight + 0.05f, 0.95f));
        root.Add(new Gun { m_PotyTf = muzzle });
        return root;
    }

    const float GunHeight = 2.7f;

    static Toy Gun()
    {
        var toy = new Toy();
        var top = new Vector3(0, GunHeight - 0.25f, -0.1f);
        foreach (float a in (ReadOnlySpan<float>)[0, 2.1f, 4.2f])
            toy.Add(
                ItemKit.Rod(new(MathF.Sin(a) * 0.7f, 0, MathF.Cos(a) * 0.7f - 0.1f), top, 0.045f, 8),
                0x3A3550,
                0.5f
            );
        Matrix4x4 along =
            Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, GunHeight + 0.05f, 0);
        return toy.Add(Block.Block(new(0, GunHeight, -0.1f), new(0.2f, 0.18f, 0.42f), 0.08f), 0xFF4D5E, 0.6f)
            .Add(Surface.Drum(0.1f, 0.2f, 0.95f, 0.02f, 16).Moved(along), 0xFFC629, 0.7f)
            .Add(Surface.Drum(0.14f, 0.85f, 1.0f, 0.03f, 16).Moved(along), 0x2CC96B, 0.7f)
            .Add(Surface.Egg(new(0, GunHeight + 0.37f, -0.2f), new(0.16f, 0.2f, 0.16f), 14), 0x3FB4FF, 0.8f)
            .Add(Block.Block(new(0, GunHeight - 0.23f, -0.32f), new(0.06f, 0.14f, 0.08f), 0.03f), 0x3A3550, 0.5f);
    }
}

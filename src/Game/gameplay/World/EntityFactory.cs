/*
 * Turns table ids and layout entries into placed world objects. A method given an id or a config
 * finds the table row, joins the row's model name to a folder prefix and passes the path to a
 * CreateEntity overload. That overload loads the object through ResourceManager, poses it where a
 * pose is given, and returns the component asked for. GenerateUpgradeObject is handed its row
 * instead of looking it up.
 */
using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>Makes world objects from templates, reusing pooled ones, at the places and poses the layouts give.</summary>
public static class EntityFactory
{
    /// <summary>
    /// Leaves the pose as loaded. The template must carry a T: the ! only quiets the compiler and
    /// checks nothing.
    /// </summary>
    public static T CreateEntity<T>(string path)
        where T : class => ResourceManager.Instance.Load(path).GetComponent<T>()!;

    public static T CreateEntity<T>(string path, Vector3 position, Vector3 euler)
        where T : class
    {
        GameObject made = ResourceManager.Instance.Load(path);
        made.transform.position = position;
        made.transform.rotation = MathX.Euler(euler);
        return made.GetComponent<T>()!;
    }

    /// <summary>
    /// The pose is in world space without a parent and in the parent's space with one; the scale is
    /// local either way.
    /// </summary>
    public static T CreateEntity<T>(string path, Vector3 position, Vector3 euler, Vector3 localScale, Transform? parent)
        where T : class
    {
        GameObject made = ResourceManager.Instance.Load(path);
        if (parent is null)
        {
            made.transform.position = position;
            made.transform.rotation = MathX.Euler(euler);
        }
        else
        {
            // False keeps the local values rather than the world pose; position, rotation and
            // scale are then all set below.
            made.transform.SetParent(parent, false);
            made.transform.localPosition = position;
            made.transform.localRotation = MathX.Euler(euler);
        }
        made.transform.localScale = localScale;
        return made.GetComponent<T>()!;
    }

    /// <summary>
    /// The config's id must have a row in the role table, since the row's model is read without a
    /// check.
    /// </summary>
    public static T GenerateCharacter<T>(CharacterConfig config)
        where T : class =>
        CreateEntity<T>(
            PrefabsPath.GAME_ROLE + csv_table.instance().get_info<role>(config.id)!.model,
            Utils.FloatValueToVector3(config.position),
            Utils.FloatValueToVector3(config.rotation)
        );

    public static T GenerateItem<T>(ItemConfig config)
        where T : class =>
        CreateEntity<T>(
            PrefabsPath.GAME_ITEM + csv_table.instance().get_info<item>(config.id)!.model,
            Utils.FloatValueToVector3(config.position),
            Utils.FloatValueToVector3(config.rotation)
        );

    /// <summary>The medium of the layout: the pipe's entity, asked for its medium component.</summary>
    public static T GeneratePipeline<T>(PiplineConfig config)
        where T : class =>
        CreateEntity<Entity>(
                PrefabsPath.GAME_PIPELINE + csv_table.instance().get_info<pipline>(config.id)!.model,
                Utils.FloatValueToVector3(config.position),
                Utils.FloatValueToVector3(config.rotation)
            )
            .GetComponent<T>()!;

    public static Chair GenerateChair(int id, Vector3 position, Vector3 euler)
    {
        Chair chair = CreateEntity<Chair>(
            PrefabsPath.GAME_CHAIR + csv_table.instance().get_info<chair>(id)!.model,
            position,
            euler
        );
        // Set on each call, so a reused chair carries the id asked for now and not its last one.
        chair.Initialize(id);
        return chair;
    }

    public static Chair GeneratePipelinePort(int id, Vector3 position, Vector3 euler)
    {
        Chair port = CreateEntity<Chair>(
            PrefabsPath.GAME_PIPELINE_PORT + csv_table.instance().get_info<pipeline_port>(id)!.model,
            position,
            euler
        );
        port.Initialize(id);
        return port;
    }

    /// <summary>
    /// The position and angles are relative to the parent: with zeros, as CharacterEntity passes,
    /// the decoration sits exactly on its bind point.
    /// </summary>
    public static Entity GenerateDecorate(int id, Vector3 position, Vector3 euler, Transform parent) =>
        CreateEntity<Entity>(
            PrefabsPath.GAME_PROP + csv_table.instance().get_info<decorate>(id)!.model,
            position,
            euler,
            Vector3.One,
            parent
        );

    /// <summary>A room decoration of the row, from its pool, where its template stands it, knowing what it is.</summary>
    public static UpgradeObject GenerateUpgradeObject(upgrade_object row)
    {
        // Uses the overload without a pose, so nothing here moves the object.
        UpgradeObject made = CreateEntity<UpgradeObject>(PrefabsPath.GAME_UPGRADE_OBJECT + row.model);
        made.Initialize(row.category, row.id);
        return made;
    }
}

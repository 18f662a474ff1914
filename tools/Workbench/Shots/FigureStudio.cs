using System.Numerics;
using Tamber.Engine;
using Tamber.Workbench.Demo;

namespace Tamber.Workbench.Shots;

/// <summary>The demo figure alone under the stage light, turned to a yaw, with a camera framing it whole.</summary>
static class FigureStudio
{
    /// <summary>A sheet cell's world with the demo content, the stage light and a camera before the violet backdrop.</summary>
    public static (EngineHost Host, Camera Camera) Studio()
    {
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        DemoContent.Register();
        new GameObject("Look").AddComponent<SceneLook>();
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        Camera camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Color.Rgb(0x6A4FD8);
        return (host, camera);
    }

    public static (EngineHost Host, GameObject Figure) Boot(float yaw, bool face = false)
    {
        (EngineHost host, Camera camera) = Studio();
        Transform eye = camera.transform;
        camera.fieldOfView = face ? 19 : 30;
        eye.position = face ? new Vector3(0, 1.42f, -3.2f) : new Vector3(0, 1.0f, -4.4f);
        eye.LookAt(face ? new Vector3(0, 1.38f, 0) : new Vector3(0, 0.9f, 0));
        GameObject figure = Resources.Load<Template>(DemoContent.FigurePath).Instantiate();
        figure.transform.eulerAngles = new Vector3(0, 180 + yaw, 0);
        return (host, figure);
    }

    /// <summary>The figure with one face or body shape at full weight.</summary>
    public static EngineHost Shape(string shape)
    {
        (EngineHost host, GameObject figure) = Boot(-15, face: true);
        foreach (SkinnedMeshRenderer r in figure.GetComponentsInChildren<SkinnedMeshRenderer>())
        {
            int index = r.GetBlendShapeIndex(shape);
            if (index >= 0)
                r.SetBlendShapeWeight(index, 100);
        }
        host.Step();
        return host;
    }

    /// <summary>The figure at a moment of one of its studio clips, seen from three quarters.</summary>
    public static EngineHost Clip(string state, float normalizedTime)
    {
        (EngineHost host, GameObject figure) = Boot(-40);
        Animator animator = figure.AddComponent<Animator>();
        animator.controller = StudioClips.Controller();
        animator.Play(state, 0, normalizedTime);
        host.Step();
        return host;
    }
}

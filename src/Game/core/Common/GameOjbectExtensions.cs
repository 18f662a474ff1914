using Tamber.Engine;

namespace Tamber.Common;

/// <summary>Small additions to <see cref="GameObject"/>.</summary>
public static class GameOjbectExtensions
{
    /// <summary>Destroys the object's component T, when it has one.</summary>
    public static void RemoveComponent<T>(this GameObject gameObject)
        where T : Component
    {
        T? component = gameObject.GetComponent<T>();
        if (component is not null)
            GameObject.Destroy(component);
    }
}

using Tamber.Engine;

namespace Tamber;

/// <summary>
/// The one instance of a plain service class, made on first access. It lives in a <see cref="Static{T}"/>, so a
/// fresh game (a new host) starts with fresh services.
/// </summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    static readonly Static<T> m_Instance = new(() => new T());

    public static T Instance => m_Instance.Value;
}

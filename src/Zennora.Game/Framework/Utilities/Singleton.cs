namespace Zennora.Game.Framework.Utilities;

/// <summary>A plain object made at first use. The derived class passes itself as <typeparamref name="T"/>.</summary>
public class Singleton<T> where T : class, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();

    public static bool IsExist => instance != null;
}

namespace Lumetra;

/// <summary>A private pool for plain scene objects.</summary>
public sealed class RecycleStack
{
    private readonly Stack<SceneObject> pool = [];

    public void Recycle(SceneObject? gameObj)
    {
        if (gameObj is not { IsDestroyed: false })
            return;
        gameObj.SetActive(false);
        pool.Push(gameObj);
    }

    public SceneObject RetrieveOrCreate(SceneObject template, bool setActive)
    {
        var retrieved = pool.TryPop(out var idle) ? idle : Scene.Add(Template.Copy(template));
        if (setActive)
            retrieved.SetActive(true);
        return retrieved;
    }

    /// <summary>Destroys the idle objects.</summary>
    public void Empty()
    {
        while (pool.TryPop(out var idle))
            idle.Destroy();
    }

    /// <summary>Forgets the idle objects and leaves them in the scene.</summary>
    public void Clear() => pool.Clear();
}

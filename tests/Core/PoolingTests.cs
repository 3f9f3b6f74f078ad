/*
 * Checks how copies of a template are handed out, returned and handed out again. Each test has its
 * own stage, which contains a pool, and a small template called puff. Spawn takes a copy, and
 * Recycle returns it at once, or Destroy after a delay; the tests then look at which copy comes
 * next and in what state.
 */
namespace Lumetra.Tests.Core;

public sealed class PoolingTests : IDisposable
{
    private readonly Robot game = Stage.Launch();
    /// <summary>
    /// Made after the game is launched, since field initialisers run in the order they are written.
    /// Its scale of 2 differs from the default, so a restored scale can be recognised.
    /// </summary>
    private readonly TimedDestroy puff =
        Template.Of(() => new SceneObject("Puff") { LocalScale = new Vector2(2) }.Attach(new TimedDestroy()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_copy_recycled_last_comes_back_on_its_new_parent_with_its_old_rotation_and_the_template_scale()
    {
        var (first, second) = (Pooling.Spawn(puff), Pooling.Spawn(puff, rotation: 30, localScale: Vector2.One));
        first.Recycle();
        second.Recycle();
        Assert.False(second.Owner.IsActive);

        var shelf = Scene.Add(new SceneObject("Shelf") { LocalScale = new Vector2(4) }.At(4, 5));
        // Second was returned last and so comes out first.
        Assert.Same(second, Pooling.Spawn(puff, shelf));
        var spawned = second.Owner;
        Assert.Equal((shelf, shelf.Position), (spawned.Parent, spawned.Position));
        // Spawned without a rotation, the copy keeps the 30 of its last use, but its scale goes
        // from 1 back to the template's 2. The parent's scale of 4 does not enter the local scale.
        Assert.Equal((30f, new Vector2(2)), (spawned.Rotation, spawned.LocalScale));
    }

    [Fact]
    public void Recycling_twice_is_an_error_and_does_not_hand_one_copy_to_two_users()
    {
        game.ExpectsErrors = true;
        var copy = Pooling.Spawn(puff);
        copy.Recycle();
        copy.Recycle();
        Assert.Contains("already unused object! [Puff]", Assert.Single(game.Errors));
        // If the second Recycle had put the copy into the pool again, both calls would return the
        // same one.
        Assert.NotSame(Pooling.Spawn(puff), Pooling.Spawn(puff));
    }

    /// <summary>
    /// The copy is returned early and spawned again with a delay of 2 seconds. At 1.5 seconds the
    /// first delay of 1 has passed and must not have taken the copy from its new user; at 2 seconds
    /// the second one returns it.
    /// </summary>
    [Fact]
    public void A_pending_return_ends_with_an_early_recycle()
    {
        var copy = Pooling.Spawn(puff);
        copy.Destroy(1);
        copy.Recycle();
        Pooling.Spawn(puff).Destroy(2);
        game.Wait(1.5f);
        Assert.True(copy.InUse);
        game.Wait(0.5f);
        Assert.False(copy.InUse);
    }

    [Fact]
    public void A_pool_is_replaced_only_by_a_larger_one_and_can_refuse_to_grow()
    {
        var old = Pooling.Spawn(puff);
        old.Recycle();
        // The pool of two takes the place of the one that held old, and the pool of one is then
        // ignored. So two new copies come out, and the third request gets null because growth is
        // denied.
        Pooling.AddPool(puff, 2);
        Pooling.AddPool(puff, 1);

        var copies = Enumerable.Range(0, 3)
            .Select(_ => Pooling.Spawn(puff.Owner, overflowAction: Pooling.OverflowAction.DenyInstantiation));
        Assert.Equal([true, true, false], copies.Select(copy => copy is not null && copy != old).ToList());
    }

    /// <summary>
    /// The template has no pooled component, so Spawn logs an error and returns null instead of
    /// throwing.
    /// </summary>
    [Fact]
    public void A_template_that_is_not_poolable_spawns_nothing()
    {
        game.ExpectsErrors = true;
        Assert.Null(Pooling.Spawn(Template.Of(() => new SceneObject("Rock"))));
        Assert.Equal(["[Rock] is missing a PooledObject script!"], game.Errors);
    }
}

/*
 * Runs a published action on a whole array of objects. Hiding and showing go through UpdateField
 * as well, so they switch the listed objects and not the field's own, as the base class would.
 */
namespace Lumetra;

/// <summary>Does a published action to each of its objects.</summary>
public sealed class GenericField : UiHookup<GenericField.DataField, SceneObject[], Action<SceneObject>>
{
    public SceneObject[] gameObjects = [];

    public enum DataField
    {
        FreeCoinsButtonPfx,
    }

    protected override SceneObject[] Element => gameObjects;

    public override void UpdateField(Action<SceneObject> value) => Array.ForEach(gameObjects, value);

    public override void HideField() => UpdateField(each => each.SetActive(false));

    public override void ShowField() => UpdateField(each => each.SetActive(true));
}

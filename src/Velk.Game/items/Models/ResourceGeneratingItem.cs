/*
 * Turns an item id into a model under content. UpdateItem first passes the item's ItemInfo steps
 * to the shared storage, then either loads the model or follows a step that leads to another item.
 * The load ends in Attach, which hands the same item on to the model's own container and starts
 * its storage loaders. Clear and GenerateFromModel share the version counter, so only the latest
 * request may attach anything.
 */
using ResourcesPreloader;
using Velk.Game;

namespace Customization;

/// <summary>A slot that loads its item's model and attaches it, on the layer of the place where it goes.</summary>
public class ResourceGeneratingItem : CustomContainer
{
    public string renderOptionId = "";
    public SceneObject? content;
    public List<RenderType> requiredRenderTypes = [RenderType.ModelFromCurrentSelected, RenderType.Model, RenderType.ModelFromList];

    /// <summary>Grows whenever the slot is emptied, so that a load which arrives too late is dropped.</summary>
    private int version;

    /// <summary>
    /// An item without a matching option changes nothing, and the model already shown stays.
    /// </summary>
    public override void UpdateItem(string generatorId, string info, bool isInicializator)
    {
        if (OptionOf(info, renderOptionId)?.renderSteps is not { } steps)
            return;

        foreach (var step in steps)
        {
            // "rifle/ak/x" updates group "rifle" with item "ak"; text without a slash is skipped.
            // This comes before the model is requested, so that the entries are there when its
            // loaders are initialized.
            if (step.renderType == RenderType.ItemInfo && step.renderInfo.Split('/') is [var group, var item, ..])
                CustomItemStorage.UpdateData(generatorId, group, item, isInicializator);
        }

        // The order of the item's steps decides, not that of requiredRenderTypes. A step that
        // yields another id runs the whole update again for that item, until a Model step or a
        // null id ends it.
        var modelStep = steps.Find(step => requiredRenderTypes.Contains(step.renderType));
        if (modelStep?.renderType == RenderType.Model)
            GenerateFromModel(modelStep.renderInfo, generatorId, info, isInicializator);
        else if (modelStep?.GenerateRenderInfo() is { } otherItem)
            UpdateItem(generatorId, otherItem, isInicializator);
    }

    /// <summary>
    /// The slot acts as its own generator here, so entries go under its own instance id.
    /// </summary>
    public void ForceGenerate(string itemId) => UpdateItem($"{InstanceId}", itemId, true);

    /// <summary>Destroys the model, and gives up one that is still loading.</summary>
    public void Clear()
    {
        version++;
        foreach (var model in content.OrNull()?.Children.ToList() ?? [])
        {
            // It lives to the end of the step, and nobody may find it here meanwhile.
            model.Active = false;
            model.SetParent(null, keepWorldPlace: false);
            model.Destroy();
        }
    }

    public void SetLayerRecursively(int layerNumber)
    {
        foreach (var renderer in SceneObject.GetAllBelow<Renderer>(includeInactive: true))
            renderer.SceneObject.Layer = layerNumber;
    }

    public void ActivateAnimator(bool state)
    {
        foreach (var animator in SceneObject.GetAllBelow<Animator>(includeInactive: true))
        {
            animator.Rebind();
            animator.Enabled = state;
        }
    }

    /// <summary>"run/True".</summary>
    public void SetAnimatorBool(string parse)
    {
        // Needs a name, a slash and a word that bool.Parse accepts; anything else throws once an
        // animator is found.
        var fields = parse.Split('/');
        foreach (var animator in SceneObject.GetAllBelow<Animator>(includeInactive: true))
            animator.SetBool(fields[0], bool.Parse(fields[1]));
    }

    private void GenerateFromModel(string path, string generatorId, string info, bool isInicializator)
    {
        if (content.IsGone())
            return;

        Clear();
        // Must be read after Clear, which raises it. If one request notes 5 and a second raises it
        // to 6, the first finds 5 against 6 on arrival and is dropped.
        var requested = version;
        rp_Main.LoadAsync<SceneObject>(path, template =>
        {
            if (requested == version && content.IsAlive())
                Attach(template, content, generatorId, info, isInicializator);
        });
    }

    private static void Attach(SceneObject template, SceneObject parent, string generatorId, string info, bool isInicializator)
    {
        var model = rp_Main.Instantiate(template, parent, true);
        model.SetLayerWithChildren(parent.Layer);
        // A model without a container is complete once placed, and its loaders are not initialized
        // from here.
        if (model.Get<CustomContainer>() is not { } container)
            return;

        container.UpdateItem(generatorId, info, isInicializator);
        foreach (var loader in model.GetAll<CustomStorageLoader>())
            loader.Initialize(generatorId);
    }
}

/*
 * Refresh spreads the content's active elements evenly over a full turn, and has to run again when
 * their number changes. The base class's update calls AutoRotate once the drag delay is over and
 * autoRotate is on; here that eases this object towards the nearest element instead of spinning
 * it. AutoRotate also passes the element's index to SelectBlock, which tells the elements which
 * one is chosen but turns nothing.
 */
using Utility.UIElements.SlidingGroups;

namespace Utility;

/// <summary>A carousel: its elements stand round a centre, and when left alone it snaps to the nearest one.</summary>
public sealed class KaruselMaker : ItemRotater
{
    public required SceneObject content;
    public float distanceFromCenter;
    public Vector3 dir = Vector3.UnitY;

    /// <summary>Degrees between two elements.</summary>
    public float tempAngle;
    public int childs;
    public Vector3 current;
    public int lastSelected = -1;

    public void Refresh()
    {
        childs = content.Children.Count(child => child.Active);
        if (childs == 0)
            return;

        tempAngle = 360f / childs;
        for (var i = 0; i < childs; i++)
        {
            var element = content.Children[i];
            // Element i is turned back by i steps, so a carousel turn of i steps cancels it: of
            // four elements, element 1 stands at -90 degrees and is level when the carousel is at
            // 90.
            element.Transform.LocalAngles = dir * (-tempAngle * i);
            if (element.Children is [{ Transform: var held }, ..])
                held.LocalPosition = held.LocalPosition with { Z = distanceFromCenter };
        }

        // With no last choice, the next SelectBlock raises the events even for the same index.
        lastSelected = -1;
    }

    public override void AutoRotate()
    {
        if (tempAngle <= 0f)
            return;

        current = Transform.LocalAngles;
        // With four elements, a length of 350 gives 350 / 90, which rounds to 4; SelectBlock takes
        // that as 0, and a turn of 360 degrees faces the same way as 0.
        var index = Maths.RoundToInt(current.Length() / tempAngle);
        SelectBlock(index);
        var facing = Rotations.FromAngles(dir * tempAngle * index);
        Transform.LocalRotation = Rotations.Lerp(Transform.LocalRotation, facing, GameTime.Delta * rotateSpeed.Length());
    }

    public void SelectBlock(int index)
    {
        if (index >= childs)
            index = 0;
        if (index == lastSelected)
            return;

        lastSelected = index;
        for (var i = 0; i < childs; i++)
            content.Children[i].Get<SelectorElementEvents>()?.OnSelectBool.Invoke(i == index);
    }
}

/*
 * Switches its object on unless a listed blocker reports BlockAd; null entries block nothing, and
 * a refused Show leaves the object as it was.
 */
using Oakline.Ads;

namespace Oakline.Utils;

/// <summary>Shows its object only while nothing forbids ads.</summary>
public sealed class ObjectActivator : Component
{
    public InterfaceWrapperList blockers { get; } = new(typeof(IAdBlocker));

    public void Show()
    {
        if (!blockers.As<IAdBlocker>().Exists(blocker => blocker is { BlockAd: true }))
            Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);
}

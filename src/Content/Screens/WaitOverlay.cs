/*
 * Builds the waiting overlay, hidden, on a canvas of its own and hands its parts to a
 * ClickLockManager, the component that Skip calls to release the lock.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens;

/// <summary>The overlay that blocks all input while something runs in the background.</summary>
public static class WaitOverlay
{
    public static void AddTo(SceneObject managers)
    {
        SceneObject canvas = managers.Canvas("Wait overlay", SortOrders.WaitOverlay);
        SceneObject overlay = canvas.Overlay("Wait", Theme.Ink.Shaded(0.7f)).Hidden();
        overlay.Get<Modal>().SwallowsBack = true;
        SceneObject spinner = overlay.Spinner(104f).At(Anchor.Centre, 0f, 56f, 104f, 104f);
        spinner.Icon(Icons.Plane, 46f);

        ClickLockManager manager = canvas.Add(new ClickLockManager
        {
            container = overlay,
            background = overlay.Get<Image>(),
            centerText = overlay.Title("", 28f, Anchor.Top).At(Anchor.Centre, 0f, -70f, 900f, 90f),
        });
        // Releases the lock first, then tells the MasterManager; if none is present, the second
        // step is passed over.
        void Skip()
        {
            manager.SkipClickLock();
            MasterManager.Instance.IfPresent()?.RestartProcedureMightGetStuckAndSkipClicked();
        }

        // Set after the initialiser because Skip captures the manager, which must exist before the
        // button can refer to it.
        manager.skipOverlay = overlay.Button("Skip", Skip, Icons.Skip).AsMain()
            .At(Anchor.Centre, 0f, -160f, 200f, Theme.ButtonHeight).Owner;
    }
}

/*
 * Opens the manager dialog when a press is released without having left the slot or ended over UI;
 * isExit carries that between the events.
 */
using Delvara.Engine.Input;

namespace Delvara.Game.Managers;

public abstract partial class BaseManagerController
{
    public void OnPointerDown(PointerEvent e) => isExit = false;

    public void OnPointerMove(PointerEvent e)
    {
        if (!e.IsOverTarget)
        {
            // Moving back over the slot does not clear this; the next press does.
            isExit = true;
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        Game?.TutorialController.RemoveTutorial(TUTORIAL_HIRE_MANAGER);
        if (e.IsOverUI || isExit)
        {
            return;
        }

        OpenManagerDialog();
    }

    public void OnPointerCancel() => isExit = true;
}

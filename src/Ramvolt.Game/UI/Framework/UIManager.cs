namespace Ramvolt.Game.UI;

public sealed class UIManager : MonoSingletonBase<UIManager>
{
    public bool CheckInput(Vector2 mousePosition) => Canvas.HitTest(mousePosition) is not null;

    public override void Init()
    {
        // PENDING(frame): body
    }

    public void ShowPanel(PanelType panelType, Action? HideAction = null)
    {
        // PENDING(frame): body
    }

    public void HidePanel(PanelType panelType)
    {
        // PENDING(frame): body
    }

    public void CheckNetWorkIsConnect()
    {
        // PENDING(frame): body
    }
}

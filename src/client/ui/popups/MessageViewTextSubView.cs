namespace CView;

/// <summary>One toast: it stands, rises and is taken away. It is shown for as long as it is active.</summary>
public sealed class MessageViewTextSubView : SubViewBase<MessageViewTextSubView_Binding, MessageView>
{
    private const float StandSeconds = 1;
    private const float ShownSeconds = 1.8f;
    private const float RiseSeconds = 2;
    private const float RiseHeight = 300;

    private bool isRising;

    public override void InitData()
    {
        isRising = false;
        uiObj.LocalPosition = Vector3.Zero;
        uiObj.Active = true;
        After(StandSeconds, Rise, isFixed: true);
        After(ShownSeconds, () => parentView.OnDeleteSubView(this), isFixed: true);
    }

    public override void ResetData()
    {
        Tween.Stop(uiObj);
        uiObj.Active = false;
    }

    public void PushUp(float distance)
    {
        uiObj.LocalPosition += Vector3.UnitY * distance;
        // The running tween would pull it back onto the new line.
        if (isRising)
            Rise();
    }

    private void Rise()
    {
        isRising = true;
        Tween.MoveLocal(uiObj, uiObj.LocalPosition + Vector3.UnitY * RiseHeight, RiseSeconds);
    }
}

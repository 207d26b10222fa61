using TwinTales.Client.UI.Manager;
using static Common.CommonEnum;

namespace CManager;

public sealed partial class PopUpManager
{
    /// <summary>A request for a confirm box.</summary>
    public sealed record ConfirmBoxMsg(
        string msg,
        CONFIRM_TYPE type,
        Action? okAction,
        Action? cancelAction,
        string okName,
        string cancelName,
        string title
    )
    {
        /// <summary>A box with a button that presses itself.</summary>
        public ConfirmBoxMsg(
            bool isOkBtnCountDown,
            int totalTime,
            string msg,
            CONFIRM_TYPE type,
            Action? okAction,
            Action? cancelAction,
            string okName,
            string cancelName,
            string title
        )
            : this(msg, type, okAction, cancelAction, okName, cancelName, title) =>
            (this.isOkBtnCountDown, this.totalTime) = (isOkBtnCountDown, totalTime);

        /// <summary>Whether the confirm button counts down, or else the cancel button.</summary>
        public bool isOkBtnCountDown { get; }

        /// <summary>Seconds until that button presses itself.</summary>
        public int totalTime { get; }

        /// <summary>The view that shows it when its turn in the queue comes.</summary>
        public UIDefine.UIInfo view { get; init; } = UIDefine.UIInfo.OkCancelPopUpView;
    }
}

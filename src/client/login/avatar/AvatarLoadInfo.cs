using TwinTales.Tables.Rows;

namespace CManager;

public sealed partial class AvatarManager
{
    /// <summary>One figure, from its request to its release.</summary>
    public sealed class AvatarLoadInfo(
        Base callObj,
        List<int> modelList,
        AvatarFinished finishCallBack,
        object?[] param
    )
    {
        public Base? callObj { get; internal set; } = callObj;
        public List<int> modelList { get; } = modelList;
        public List<AvatarSubInfo> allObjList { get; } = [];
        public AvatarFinished? finishCallBack { get; internal set; } = finishCallBack;
        public object?[] callBackParam { get; } = param;

        /// <summary>Released by its owner; parts still on their way go straight back.</summary>
        public bool isRecover { get; internal set; }
        public bool isLoadFinish { get; internal set; }

        /// <summary>The body, once the figure is assembled.</summary>
        public SceneNode? avatarObj { get; internal set; }

        internal int issued;
        internal int arrived;
    }

    /// <summary>One part: the template's handle, the instance and its row.</summary>
    public sealed record AvatarSubInfo(ResSceneNodeExpand objExpand, SceneNode obj, ModelConfig config);
}

/*
 * Holds what a bundle load has to remember: the bundle entities, which several loads can share,
 * and the load that waits for them. A bundle starts loading when its entity is made, but its
 * result is taken over only when a load polls it. Once PollBundles is true, RequestAsset asks the
 * main bundle for the asset.
 */
using static Common.CoreCommonEnum;

namespace CManager;

public sealed partial class ABLoadManager
{
    /// <summary>One bundle, which starts to load as this is made.</summary>
    public sealed class AssetsBundleEntity(string name)
    {
        private LoadRequest<AssetBundle>? abRequest = AssetBundle.LoadAsync(BundleFolder, name);

        public string abPath { get; private set; } = name;

        /// <summary>The number of loads and handles that use it.</summary>
        public int index { get; internal set; }
        public bool isLoading => abRequest is not null;

        /// <summary>Null while it loads, and if its file cannot be read.</summary>
        public AssetBundle? ab { get; private set; }

        public void Clear()
        {
            ab?.Unload();
            (abPath, ab, abRequest) = ("", null, null);
        }

        /// <returns>Whether its load has ended.</returns>
        internal bool Poll()
        {
            // The request is dropped once its result is taken, so a bundle shared by several loads
            // is mounted only once.
            if (abRequest is { IsDone: true })
            {
                (ab, abRequest) = (abRequest.Result, null);
                ab?.Mount();
            }
            return !isLoading;
        }
    }

    public sealed class AssetsBundleLoadInfo(AssetsBundleEntity main, AssetsBundleEntity[] links) : LoadInfoBase
    {
        private AssetsBundleEntity? mainAB = main;
        private AssetsBundleEntity[] linkABs = links;

        public string mainABPath => mainAB?.abPath ?? "";
        /// <summary>
        /// A new list on each call, so a handle keeps the names after Clear has emptied the load.
        /// </summary>
        public IReadOnlyList<string> allLinkABPaths => [.. linkABs.Select(link => link.abPath)];

        /// <summary>Its bundles have loaded.</summary>
        public bool abLoadFinish { get; private set; }

        internal LoadRequest<Asset>? abSourceRequest { get; private set; }

        public override void Clear()
        {
            base.Clear();
            (isCancel, mainAB, linkABs, callObj, abSourceRequest) = (false, null, [], null, null);
        }

        /// <summary>
        /// Stops at the first bundle that is still loading: until the main one is done, no link is
        /// polled through this load.
        /// </summary>
        internal bool PollBundles() =>
            abLoadFinish = mainAB?.Poll() == true && Array.TrueForAll(linkABs, static link => link.Poll());

        internal void RequestAsset() =>
            abSourceRequest =
                sourceType == LoadType.TEMPLATE
                    ? mainAB?.ab?.LoadAssetAsync<Template>(sourcePath)
                    : mainAB?.ab?.LoadAssetAsync<Texture>(sourcePath);
    }
}

/*
 * Checks who may release what on a resource handle, with ann and bob as two owners of the same
 * resources. Start gives a driver with the loading managers running, and each test loads a handle,
 * gives its resource to components or takes instances from it, then releases in various orders. A
 * resource is unloaded when its last user lets go, and one owner's release must not disturb the
 * other's.
 */
using static Common.CoreCommonEnum.LoadType;
using static TwinTales.Client.Tests.Loader;

namespace TwinTales.Client.Tests;

public sealed class HandleTests : IDisposable
{
    private readonly CoreDriver game = Start();
    private readonly Loader ann = new();
    private readonly Loader bob = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_release_clears_that_owners_components_and_the_last_one_unloads()
    {
        var handle = ann.Load<ResSpriteExpand>(game, Red, SPRITE);
        var (sprite, first, second, bobs) = (handle.sprite!, NewImage(), NewImage(), NewImage());
        handle.SetRes(ann, first);
        handle.SetRes(ann, second);
        handle.SetRes(bob, bobs);
        // Set twice on purpose: the single release below must still be enough for this image.
        handle.SetRes(bob, bobs);
        // The release has to clear an override that shows the sprite as well, which is why
        // ShownSprite is checked at the end.
        second.OverrideSprite = sprite;

        // The first image belongs to ann, so bob's release leaves it alone.
        handle.RecoverRes(bob, first);
        handle.RecoverRes(bob, bobs);
        Assert.Equal([sprite, sprite, null], [first.Sprite, second.Sprite, bobs.Sprite]);

        handle.RecoverRes(ann);
        Assert.Equal([null, null, null], [first.ShownSprite, second.ShownSprite, handle.sprite]);
        Assert.False(sprite.Texture.IsResident);
    }

    [Fact]
    public void Releasing_the_old_picture_leaves_the_new_one_in_the_image()
    {
        var (red, blue) = (ann.Load<ResSpriteExpand>(game, Red, SPRITE), ann.Load<ResSpriteExpand>(game, Blue, SPRITE));
        var image = NewImage();
        red.SetRes(ann, image);
        blue.SetRes(ann, image);

        // The image is still on Red's list but already shows Blue, so the release may clear only
        // what is still its own.
        red.RecoverRes(ann);

        Assert.Equal("Blue", image.Sprite?.Name);
    }

    [Fact]
    public void A_released_handle_cannot_touch_the_next_handle_of_its_path()
    {
        var old = ann.Load<ResTexture2DExpand>(game, Red, TEXTURE2D);
        var image = new SceneNode("Picture").Add<RawImage>();
        old.SetRes(ann, image);
        old.RecoverResExpandBase();
        Assert.Null(image.Texture);
        var fresh = ann.Load<ResTexture2DExpand>(game, Red, TEXTURE2D);

        // The second release of the old handle must not remove the fresh one, which is now
        // registered under the same path.
        old.RecoverResExpandBase();

        Assert.True(fresh.tex!.IsResident);
        Assert.Same(fresh, ann.Load<ResTexture2DExpand>(game, Red, TEXTURE2D));
    }

    [Fact]
    public void A_parked_instance_waits_for_its_own_owner_until_none_is_in_use()
    {
        var template = ann.Load<ResSceneNodeExpand>(game, Card, TEMPLATE);
        var (x, y) = (template.GetInstanceResSceneNode(ann)!, template.GetInstanceResSceneNode(ann)!);

        template.RecoverRes(ann, x);
        template.RecoverRes(ann, x);
        // The index counts the instances in use: two were taken and x came back, and its second
        // return does not count. A parked instance sits inactive under Pool.
        Assert.Equal(("Pool/Card", false, 1), (x.Path, x.Active, template.index));
        // The parked x is kept for ann, so bob gets a new instance.
        var bobs = template.GetInstanceResSceneNode(bob)!;
        Assert.NotSame(x, bobs);
        Assert.Same(x, template.GetInstanceResSceneNode(ann));
        Assert.True(x.Active);

        template.RecoverRes(ann);
        // All of ann's instances are parked now, but bob's is still in use, and that keeps them
        // all alive.
        Assert.DoesNotContain([x, y, bobs], node => node.IsDestroyed);
        template.RecoverRes(bob, bobs);
        Assert.All([x, y, bobs], node => Assert.True(node.IsDestroyed));
        // A load object instead of null means that the path is no longer loaded and a new load has
        // begun.
        Assert.NotNull(ann.Ask<ResSceneNodeExpand>(Card, TEMPLATE, _ => { }));
    }

    [Fact]
    public void An_instance_that_went_down_with_its_parent_can_be_handed_back_and_is_not_used_again()
    {
        var template = ann.Load<ResSceneNodeExpand>(game, Card, TEMPLATE);
        // Bob's instance keeps the template in use while ann's is handed back.
        template.GetInstanceResSceneNode(bob);
        var lost = template.GetInstanceResSceneNode(ann)!;
        lost.Destroy();

        template.RecoverRes(ann, lost);

        Assert.False(template.GetInstanceResSceneNode(ann)!.IsDestroyed);
        // Two were out, the lost one came back and ann took another: 2 - 1 + 1 = 2.
        Assert.Equal(2, template.index);
    }

    [Fact]
    public void Handing_back_another_owners_instance_and_clearing_too_early_are_errors()
    {
        var template = ann.Load<ResSceneNodeExpand>(game, Card, TEMPLATE);
        var instance = template.GetInstanceResSceneNode(ann)!;

        template.RecoverRes(bob, instance);
        game.ExpectError($"obj：Card instanceId:{bob.GetInstanceId()}");
        Assert.True(instance.ActiveInScene);

        template.CheckWhenRefZeroClear();
        game.ExpectError("还有资源引用着");
        // The early clear logs an error but destroys the instance all the same.
        Assert.True(instance.IsDestroyed);
    }

    private static Image NewImage() => new SceneNode("Image").Add<Image>();
}

namespace Tidemoor.Workshop;

/// <summary>The VIP boat and the VIP visitor, in the park and in their popups.</summary>
public sealed class VipShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.Overrides[CFKeys.rewarded_cocktail] = false;
        game.Boot();
        var (boat, popups) = (VipBoat.Instance!, PopupController.Instance);
        var view = ParkSetup.Open(0);
        game.RunFor(30);
        boat.ShowNow();
        Shoot("vip-boat-sailing", 0.85 * boat.timeMove);
        studio.CloseUp("vip-boat-close", boat.HandAnchorPosistion, 22);
        Shoot("vip-boat-waiting", boat.timeMove);
        ShootPopup("vip-boat-free", popups.OpenVipBoatPopup);
        Settings.VipBoatFirstTime = false;
        ShootPopup("vip-boat-video", popups.OpenVipBoatPopup);

        view.Evolve(4);
        game.RunFor(30);
        var vips = ParkSetup.Park.VipCustomerManager;
        vips.GenerateVipCustomer();
        Globals.instance.cameraSnap.SnapTo(vips.VipAnchor!);
        Shoot("vip-visitor", 2);
        studio.CloseUp("vip-visitor-close", vips.CurrentVip!.Position, 12);
        Globals.instance.cameraSnap.SnapTo(view);
        Shoot("vip-boat-tallest-stage", 1);
        ShootPopup("vip-visitor-popup", popups.ShowVipCustomerPopup);
        Parameters.Instance.CFRewardedX3Shown.Value = 1;
        Parameters.Instance.CFBonusVipCustomer.Value = 1e40;
        ShootPopup("vip-visitor-popup-sums", popups.ShowVipCustomerPopup);

        void Shoot(string name, double secondsLater)
        {
            game.RunFor(secondsLater);
            studio.Save(name);
        }

        void ShootPopup(string name, Action open)
        {
            open();
            Shoot(name, 1);
            popups.Container.DismissAllPopups();
            game.RunFor(0.5);
        }
    }
}

/*
 * Shows the VIP boat sailing, waiting and in its two popups, then evolves the attraction and does
 * the same for a VIP visitor. All of it happens in one game, so settings changed for one popup
 * still hold for the next.
 */
namespace Tidemoor.Workshop;

/// <summary>The VIP boat and the VIP visitor, in the park and in their popups.</summary>
public sealed class VipShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        // Overrides are filled in before Boot, so the game starts with them.
        game.Overrides[CFKeys.rewarded_cocktail] = false;
        game.Boot();
        var (boat, popups) = (VipBoat.Instance!, PopupController.Instance);
        var view = ParkSetup.Open(0);
        game.RunFor(30);
        boat.ShowNow();
        // Catches the boat at 85% of its crossing. The wait for "vip-boat-waiting" adds a whole
        // timeMove: with 10 seconds, the pictures fall at 8.5 and 18.5.
        studio.SaveAfter(0.85 * boat.timeMove, "vip-boat-sailing");
        studio.CloseUp("vip-boat-close", boat.HandAnchorPosistion, 22);
        studio.SaveAfter(boat.timeMove, "vip-boat-waiting");
        ShootPopup("vip-boat-free", popups.OpenVipBoatPopup);
        // The same popup is opened again; this flag alone turns the free offer into the video one.
        Settings.VipBoatFirstTime = false;
        ShootPopup("vip-boat-video", popups.OpenVipBoatPopup);

        view.Evolve(4);
        game.RunFor(30);
        var vips = ParkSetup.Park.VipCustomerManager;
        vips.GenerateVipCustomer();
        Globals.instance.cameraSnap.SnapTo(vips.VipAnchor!);
        studio.SaveAfter(2, "vip-visitor");
        studio.CloseUp("vip-visitor-close", vips.CurrentVip!.Position, 12);
        Globals.instance.cameraSnap.SnapTo(view);
        studio.SaveAfter(1, "vip-boat-tallest-stage");
        ShootPopup("vip-visitor-popup", popups.ShowVipCustomerPopup);
        Parameters.Instance.CFRewardedX3Shown.Value = 1;
        Parameters.Instance.CFBonusVipCustomer.Value = 1e40;
        ShootPopup("vip-visitor-popup-sums", popups.ShowVipCustomerPopup);

        void ShootPopup(string name, Action open)
        {
            open();
            studio.SaveAfter(1, name);
            popups.Container.DismissAllPopups();
            // Gives the dismissed popup time to leave before the next picture.
            game.RunFor(0.5);
        }
    }
}

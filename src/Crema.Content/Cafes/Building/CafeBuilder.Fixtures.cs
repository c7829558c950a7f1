/*
 * Builds what stands in a cafe besides its stations: door, starter money, tables, goods tables,
 * offices, trash boxes, cleaners and offers. Each method turns a plan into scene objects through a
 * prefab and files the result under the plan's id. Things with a pay zone go through Register,
 * while the others write to landmarks directly. Build and guide steps look these names up, so the
 * methods here have to run first.
 */
using Crema.Prefabs;

namespace Crema.Cafes;

public sealed partial class CafeBuilder
{
    int BillValue => plan.Economy.BillValue;

    DoorCreateArea BuildDoor()
    {
        // The camera shows what the cafe's first step reveals, wherever that stands.
        FixturePlan[] fixtures =
            [.. plan.Tables, .. plan.Stations, .. plan.Offices, .. plan.GoodsTables, .. plan.TrashBoxes];
        // Null when there is no step, when the first step shows nothing, or when its first id is
        // not in the list above, as with an offer or an upgrade zone.
        var firstToBuild = plan.Steps is [{ Show: [var first, ..] }, ..]
            ? fixtures.FirstOrDefault(fixture => fixture.Id == first)
            : null;
        // A marker of its own, since the door is built before the stations and tables have
        // landmarks.
        var view = firstToBuild is null ? null : Place("First sight", firstToBuild.At);
        // These are the two yaws that DoorDirection maps to its Upper values.
        var facesAway = plan.Door.Yaw is 0 or 90;
        var zone = DoorPrefab.Build(
            Place(DoorPlan.Id, plan.Site.Door, plan.Door.Yaw), Theme, plan.Door.Cost, view, facesAway);
        return Register(DoorPlan.Id, zone, zone.door);
    }

    MoneyArea BuildStarterPile()
    {
        var starter = plan.StarterPile;
        var pile = MoneyPilePrefab.Build(root, starter.At.AtHeight(), starter.BillValue, starter.Bills);
        landmarks[StarterPilePlan.Id] = pile.Object;
        return pile;
    }

    TableCreateArea BuildTables(TableGroupPlan group)
    {
        // The group's own place comes first and further tables share its yaw. The zone lies on
        // that first place, and a step that waits for the group watches the first table only: two
        // places in AlsoAt make three tables but one purchase.
        SceneObject[] places = [Place(group), .. group.AlsoAt.Select(at => Place(group.Id, at, group.Yaw))];
        var tables = Array.ConvertAll(places, place => TablePrefab.Build(place, Theme, group.Kind, BillValue));
        return Register(group.Id, ZonePrefab.Tables(places[0], tables, Keys.Of(group.Id)), tables[0].Object);
    }

    GoodsTableCreateArea BuildGoodsTable(GoodsTablePlan shelf)
    {
        var place = Place(shelf);
        var table = GoodsTablePrefab.Build(place, Theme, new(shelf.Goods, shelf.Price.Min, shelf.Price.Max), BillValue);
        return Register(shelf.Id, ZonePrefab.Goods(place, table, shelf.Cost), table.Object);
    }

    BuildZone BuildOffice(OfficePlan office)
    {
        if (office.Kind == OfficePlan.Kinds.Staff)
        {
            var staff = OfficePrefab.Staff(Place(office), Theme, Keys.Of(office.Id));
            return Register(office.Id, staff, staff.hrUpgradeArea.Object);
        }

        var own = OfficePrefab.Player(Place(office), Theme, Keys.Of(office.Id));
        return Register(office.Id, own, own.playerUpgradeArea.Object);
    }

    TrashBox BuildTrashBox(FixturePlan fixture)
    {
        var box = TrashBoxPrefab.Build(Place(fixture), Theme);
        landmarks[fixture.Id] = box.Object;
        return box;
    }

    void BuildCleaner(FixturePlan cleaner) =>
        landmarks[cleaner.Id] = CleanerPrefab.Build(root, Theme, cleaner.At.AtHeight()).Object;

    /// <summary>Steps show the spot; the game manager shows the offer on it.</summary>
    BoostArea BuildOffer(OfferPlan offer)
    {
        var spot = landmarks[offer.Id] = Place(offer);
        // BuildStage casts the Money offers to MoneyBoostArea, so that arm has to keep returning
        // one.
        return offer.Kind switch
        {
            ADObject.Money => OfferPrefab.Money(spot, offer.Level, BillValue),
            ADObject.MoveSpeed => OfferPrefab.Speed(spot, offer.Level),
            _ => OfferPrefab.Capacity(spot, offer.Level),
        };
    }
}

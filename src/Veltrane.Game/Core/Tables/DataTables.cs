using Veltrane.Engine.Storage;

namespace Veltrane.Game.Core;

/// <summary>The start-up check of the ten tables, which turns a packaging fault into one clear message.</summary>
public static class DataTables
{
    /// <summary>Loads every table and looks for the records that the game cannot start without.</summary>
    /// <exception cref="StorageException">A table is missing, malformed or incomplete.</exception>
    public static void Check()
    {
        table_chengjiu.GetAll();
        table_monsters.GetAll();
        table_sevenday.GetAll();
        table_shop.GetAll();
        table_upgrade.GetAll();
        table_users.GetAll();
        table_tips.Require((int)TipId.Garage);
        table_shengya.Require(table_shengya.FirstStageId);
        table_cars.Require(table_cars.FirstCarId);
        for (int order = 1; order <= table_cars.Count; order++)
        {
            if (table_cars.GetByOrderID(order) is null)
                throw ADataModel.Faulty(table_cars.TableName, $"has no car with the garage order {order}");
        }
        foreach (var id in Enum.GetValues<SettingId>())
            table_setting.Get(id);
    }
}

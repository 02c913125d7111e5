using System.Text.Json.Serialization;

namespace Veltrane.Game.Core;

/// <summary>The readers of the tables, generated at build time so that they cost nothing at launch.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, RespectNullableAnnotations = true, NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(RecordsFile<table_cars>))]
[JsonSerializable(typeof(RecordsFile<table_chengjiu>))]
[JsonSerializable(typeof(RecordsFile<table_monsters>))]
[JsonSerializable(typeof(RecordsFile<table_setting>))]
[JsonSerializable(typeof(RecordsFile<table_sevenday>))]
[JsonSerializable(typeof(RecordsFile<table_shengya>))]
[JsonSerializable(typeof(RecordsFile<table_shop>))]
[JsonSerializable(typeof(RecordsFile<table_tips>))]
[JsonSerializable(typeof(RecordsFile<table_upgrade>))]
[JsonSerializable(typeof(RecordsFile<table_users>))]
internal sealed partial class RecordsJson : JsonSerializerContext;

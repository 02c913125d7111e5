-- The SQLite copy of the data tables. The game reads columns by position, so their order matters.
-- A column is filled from the JSON key of its name, unless it has a default.
create table cars (
    id integer, name text, has integer, avtar text, orderid integer, type integer, value integer,
    maxSpeed real, maxAddSpeed real, maxN2otime real, maxN2oSpeed real, Brakeing real, SafeSpeed real,
    LvSpeed real, LvAddSpeed real, LvN2oTime real, LvN2oSpeed real, MaxZuanShi integer, score integer);
create table chengjiu (id integer, type integer, value integer, AwardType integer, AwardValue integer);
create table monsters (id integer, name text, avtar text);
create table setting (id integer, type integer, value real, name text);
create table sevenday (id integer, type integer, value integer, value2 integer);
create table shengya (
    id integer, name text, type integer, StartRaceTime real, AddTime real, RaceParaCount integer, RaceDistance real,
    OverTakeNum integer, RewardType integer, RewardCoin integer, RewardZuan integer,
    map integer, direction integer, AIcount integer);
create table shop (
    id integer, type integer, value integer, price real, Buy integer,
    spare1 real default 0, spare2 real default 0, zhekou integer, note text default '');
create table tips (id integer, name text, name_en text, name_ko text);
create table upgrade (id integer, type integer, coin integer, lv integer, carId integer);
create table users (id integer, name text, coins integer, diamonds integer, star integer);

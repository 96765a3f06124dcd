-- Times are Unix seconds. Columns ending in _key hold the lower-cased text, for matching without regard to case.
CREATE TABLE users (
    id            TEXT PRIMARY KEY,
    user_name     TEXT NOT NULL,
    name_key      TEXT NOT NULL UNIQUE,
    full_name     TEXT NOT NULL DEFAULT '',
    email         TEXT UNIQUE,
    password_hash TEXT,
    provider_id   TEXT UNIQUE,
    gender        TEXT NOT NULL DEFAULT '',
    birth_date    INTEGER,
    profile_type  TEXT NOT NULL DEFAULT 'public',
    hair          TEXT NOT NULL DEFAULT '',
    eyes          TEXT NOT NULL DEFAULT '',
    color         TEXT NOT NULL DEFAULT '',
    type_face     TEXT NOT NULL DEFAULT '',
    head_key      TEXT NOT NULL DEFAULT '',
    picture_path  TEXT,
    is_sample     INTEGER NOT NULL DEFAULT 0,
    coins         INTEGER NOT NULL DEFAULT 0,
    tokens        INTEGER NOT NULL DEFAULT 0,
    created_at    INTEGER NOT NULL
) STRICT;

CREATE TABLE sessions (
    id           TEXT PRIMARY KEY,
    user_id      TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
    refresh_hash TEXT NOT NULL UNIQUE,
    expires_at   INTEGER NOT NULL
) STRICT;

CREATE TABLE password_resets (
    user_id    TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
    token_hash TEXT NOT NULL UNIQUE,
    expires_at INTEGER NOT NULL
) STRICT;

CREATE TABLE saved_emails (
    email    TEXT PRIMARY KEY,
    saved_at INTEGER NOT NULL
) STRICT;

CREATE TABLE notification_tokens (
    user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
    device  TEXT NOT NULL,
    token   TEXT NOT NULL,
    PRIMARY KEY (user_id, device)
) STRICT;

CREATE TABLE pictures (
    user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE,
    key     TEXT NOT NULL UNIQUE,
    png     BLOB NOT NULL
) STRICT;

CREATE TABLE heads (
    key     TEXT PRIMARY KEY,
    user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
    picture BLOB NOT NULL,
    archive BLOB NOT NULL
) STRICT;

-- What user_id has done to other_id. A friendship is two 'friend' rows.
CREATE TABLE relations (
    user_id  TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
    other_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
    kind     TEXT NOT NULL CHECK (kind IN ('friend', 'invited', 'blocked')),
    PRIMARY KEY (user_id, other_id)
) STRICT;
CREATE INDEX relations_by_other ON relations (other_id);

-- user_id outlives its account, so that nobody gains the right by taking over the name.
CREATE TABLE moderators (
    name_key TEXT PRIMARY KEY,
    user_id  TEXT
) STRICT;

CREATE TABLE kicks (
    user_id    TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
    room_id    TEXT NOT NULL,
    expires_at INTEGER NOT NULL,
    PRIMARY KEY (user_id, room_id)
) STRICT;

-- Likes and views of catalogue items. The row id keeps their order.
CREATE TABLE marks (
    user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
    kind    TEXT NOT NULL CHECK (kind IN ('liked', 'watched')),
    item_id TEXT NOT NULL,
    PRIMARY KEY (user_id, kind, item_id)
) STRICT;
CREATE INDEX marks_by_item ON marks (item_id, kind);

-- The key is what lets each item of a drop be taken once.
CREATE TABLE takes (
    room_id    TEXT NOT NULL,
    game       TEXT NOT NULL,
    round      INTEGER NOT NULL,
    kind_id    TEXT NOT NULL,
    item_index INTEGER NOT NULL,
    user_id    TEXT REFERENCES users ON DELETE SET NULL,
    PRIMARY KEY (room_id, game, round, kind_id, item_index)
) STRICT;
CREATE INDEX takes_by_user ON takes (user_id);

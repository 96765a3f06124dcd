-- The refresh token that a session's last renewal replaced. Seeing it again means that it was stolen.
ALTER TABLE sessions ADD COLUMN spent_hash TEXT;
CREATE INDEX sessions_by_spent_hash ON sessions (spent_hash);
